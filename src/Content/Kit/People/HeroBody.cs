namespace SmallChange.Content.Kit.People;

/// <summary>The pieces of one of the hero's bodies, each on a node of its own and all hidden at first.</summary>
public sealed class HeroBody(Person hero, HeroFace face, HeroLook look, string name)
{
    public Node[] Hairs { get; } = Pieces(hero, $"{name} hair", look.Hairs);
    public Node[] Beards { get; } = Pieces(hero, $"{name} beard", look.Beards);
    public Node[] Shoes { get; } = Pieces(hero, $"{name} shoes", look.Shoes);
    public Node Dirt { get; } = Piece(hero, $"{name} dirt", look.Dirt).WithoutShadow();

    /// <summary>Whichever is shown brings this body's features to the face that both share.</summary>
    public Node[] Clothes { get; } =
        [.. Pieces(hero, $"{name} clothes", look.Clothes).Select(outfit => outfit.Add(new FaceSwap(face, look)).Node)];

    /// <summary>What he starts in, but for the hair.</summary>
    public Node[] Rags => [Clothes[0], Shoes[0], .. Beards.Take(1), Dirt];

    private static Node[] Pieces(Person hero, string slot, IReadOnlyList<Mesh> meshes) =>
        [.. meshes.Select((mesh, i) => Piece(hero, $"{slot} {i}", mesh))];

    private static Node Piece(Person hero, string name, Mesh mesh)
    {
        var node = hero.Wear(name, mesh).Node;
        node.IsActive = false;
        return node;
    }

    private sealed class FaceSwap(HeroFace face, HeroLook features) : Component
    {
        protected override void OnEnable() => face.Take(features);
    }
}
