using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The broad air mattress that he climbs onto to beg at sea, riding high on the water with room for him, his act and his dog,
/// and the lift of his body onto its deck as he takes up begging. His swim ring, which would run through his props, lies
/// beside him on the deck meanwhile. What would sink has its sea form: he sits in an inflatable armchair in place of the
/// wheelchair, and leaves the unicycle ashore to juggle standing on the deck.
/// </summary>
internal static class BeggingFloat
{
    /// <summary>How high its deck stands above the water, where his feet go.</summary>
    private const float Deck = 0.17f;

    private const float Thickness = 1.5f;


    /// <summary>Its pillow is behind him, and its front edge short of the lane in which the givers pass.</summary>
    private static Mesh Model => field ??= (BeachThings.AirMattress.Scale(2.4f, Thickness, 0.95f).At(0, Deck - BeachThings.MattressHeight * Thickness, -0.12f)
        + Torus(1, 0.06f, 20, 4).Scale(0.94f, 0.35f, 0.72f).At(0, 0.06f, -0.2f).Paint(Foam)).ToMesh();

    /// <summary>A fat round seat at the wheelchair's height, with puffed arms and a ring for a back, facing +z as he does.</summary>
    private static Mesh InflatableChair => field ??= (Ellipsoid(0.25f, 0.13f, 0.21f, 12).Up(0.13f).Paint(Teal)
        + Torus(0.235f, 0.022f, 16, 4).Scale(1, 1, 0.84f).Up(0.16f).Paint(White)
        + Limb(new(0.24f, 0.31f, -0.19f), new(0.24f, 0.3f, 0.1f), 0.065f, 0.06f, 8).MirrorX().Paint(Teal)
        + Torus(0.16f, 0.062f, 14, 6).Turn(x: 80).At(0, 0.45f, -0.22f).Paint(Teal)
        + Ellipsoid(0.16f, 0.15f, 0.03f, 10).Turn(x: -10).At(0, 0.45f, -0.22f).Paint(White)).ToMesh();

    /// <summary>On the deck at his left, clear of the dog, lying flat.</summary>
    private static readonly Vector3 RingSetDown = new(0.5f, Deck, 0.05f);

    /// <summary>Puts it under his feet, hidden until the chapter shows it, and has him stand on it while he begs.</summary>
    /// <param name="ring">The swim ring that he wears, and takes off to beg.</param>
    public static Node Place(Hero hero, Node ring, Mesh ringModel)
    {
        var props = hero.Root.Require<BegController>().props;
        props.lv3Chair.Require<MeshRenderer>().Mesh = InflatableChair;
        foreach (var part in (Node[])[props.lv6Bike, .. props.lv6Bike.Children])
            part.Require<MeshRenderer>().Enabled = false;

        var mattress = hero.Root.Place(Model, name: "Mattress");
        mattress.Place(ringModel, RingSetDown, yaw: 150, name: "Swim ring set down");
        var skeleton = hero.Person.Skeleton;
        hero.Root.Add(new OntoTheDeck
        {
            figure = hero.Person.Node.Parent!,
            body = hero.Animator,
            mattress = mattress,
            ring = ring.Require<MeshRenderer>(),
            balls = props.lv6Balls,
            hands = (skeleton.LeftGrip, skeleton.RightGrip),
        });
        return mattress;
    }

    /// <summary>
    /// Raises the figure out of the water as he passes from treading water to begging, in step with his pose, and keeps the
    /// juggled balls going from his hands, wherever the swell and the change of pose put them: held at a fixed height, they
    /// would hang over a shorter body's head, or in the air while he lowers his arms.
    /// </summary>
    private sealed class OntoTheDeck : Component
    {
        /// <summary>From the palm to the middle of a ball that lies on it.</summary>
        private const float OnThePalm = 0.05f;

        public required Node figure;
        public required Animator body;
        public required Node mattress;
        public required MeshRenderer ring;
        public required Node balls;
        public required (Node Left, Node Right) hands;

        // After the frame's rules, which set his mood and show the mattress.
        protected override void OnLateFrame()
        {
            float standing = Scalar.Clamp01((SwimStates.TreadsWater - body.GetFloat("Happiness")) / (SwimStates.TreadsWater - SwimStates.StandsToBeg));
            figure.LocalPosition = Vector3.Up * (Deck * standing);
            ring.Enabled = !mattress.IsActive;
            if (balls.IsActive)
                balls.Position = (hands.Left.Position + hands.Right.Position) / 2 + Vector3.Up * OnThePalm;
        }
    }
}
