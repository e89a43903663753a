using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The broad air mattress that he climbs onto to beg at sea, riding high on the water with room for him, his act and his dog,
/// and the lift of his body onto its deck as he takes up begging. His swim ring, which would run through his props, lies
/// beside him on the deck meanwhile.
/// </summary>
internal static class BeggingFloat
{
    /// <summary>How high its deck stands above the water, where his feet go.</summary>
    private const float Deck = 0.17f;

    private const float Thickness = 1.5f;


    /// <summary>Its pillow is behind him, and its front edge short of the lane in which the givers pass.</summary>
    private static Mesh Model => field ??= (BeachThings.AirMattress.Scale(2.4f, Thickness, 0.95f).At(0, Deck - BeachThings.MattressHeight * Thickness, -0.12f)
        + Torus(1, 0.06f, 20, 4).Scale(0.94f, 0.35f, 0.72f).At(0, 0.06f, -0.2f).Paint(Foam)).ToMesh();

    /// <summary>On the deck at his left, clear of the dog, lying flat.</summary>
    private static readonly Vector3 RingSetDown = new(0.5f, Deck, 0.05f);

    /// <summary>Puts it under his feet, hidden until the chapter shows it, and has him stand on it while he begs.</summary>
    /// <param name="ring">The swim ring that he wears, and takes off to beg.</param>
    public static Node Place(Hero hero, Node ring, Mesh ringModel)
    {
        var mattress = hero.Root.Place(Model, name: "Mattress");
        mattress.Place(ringModel, RingSetDown, yaw: 150, name: "Swim ring set down");
        hero.Root.Add(new OntoTheDeck { figure = hero.Person.Node.Parent!, body = hero.Animator, mattress = mattress, ring = ring.Require<MeshRenderer>() });
        return mattress;
    }

    /// <summary>Raises the figure out of the water as he passes from treading water to begging, in step with his pose.</summary>
    private sealed class OntoTheDeck : Component
    {
        public required Node figure;
        public required Animator body;
        public required Node mattress;
        public required MeshRenderer ring;

        // After the frame's rules, which set his mood and show the mattress.
        protected override void OnLateFrame()
        {
            float standing = Scalar.Clamp01((SwimStates.TreadsWater - body.GetFloat("Happiness")) / (SwimStates.TreadsWater - SwimStates.StandsToBeg));
            figure.LocalPosition = Vector3.Up * (Deck * standing);
            ring.Enabled = !mattress.IsActive;
        }
    }
}
