using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The broad air mattress that he climbs onto to beg at sea, riding high on the water with room for him, his act and his dog,
/// and the lift of his body onto its deck as he takes up begging.
/// </summary>
internal static class BeggingFloat
{
    /// <summary>How high its deck stands above the water, where his feet go.</summary>
    private const float Deck = 0.17f;

    private const float Thickness = 1.5f;

    /// <summary>"Happiness" at which he treads water, and at which he stands up to beg and the mattress shows.</summary>
    private const float Treading = -0.02f, Begging = -0.15f;

    /// <summary>Its pillow is behind him, and its front edge short of the lane in which the givers pass.</summary>
    private static Mesh Model => field ??= (BeachThings.AirMattress.Scale(2.4f, Thickness, 0.95f).At(0, Deck - BeachThings.MattressHeight * Thickness, -0.12f)
        + Torus(1, 0.06f, 20, 4).Scale(0.94f, 0.35f, 0.72f).At(0, 0.06f, -0.2f).Paint(Foam)).ToMesh();

    /// <summary>Puts it under his feet, hidden until the chapter shows it, and has him stand on it while he begs.</summary>
    public static Node Place(Hero hero)
    {
        var mattress = hero.Root.Place(Model, name: "Mattress");
        hero.Root.Add(new OntoTheDeck { figure = hero.Person.Node.Parent!, body = hero.Animator });
        return mattress;
    }

    /// <summary>Raises the figure out of the water as he passes from treading water to begging, in step with his pose.</summary>
    private sealed class OntoTheDeck : Component
    {
        public required Node figure;
        public required Animator body;

        protected override void OnFrame()
        {
            float standing = Scalar.Clamp01((Treading - body.GetFloat("Happiness")) / (Treading - Begging));
            figure.LocalPosition = Vector3.Up * (Deck * standing);
        }
    }
}
