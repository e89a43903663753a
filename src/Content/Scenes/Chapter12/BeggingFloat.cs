using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The round rubber dinghy that he begs from at sea, its fat puffed sides bobbing on the swell, with room for him and his dog,
/// and his settling into it as he takes up begging: he sits low in it, the water at his waist and its sides round his ribs, with
/// his dog on its floor beside him. His swim ring, which would run through his props, lies in its bottom meanwhile. What would
/// sink has its sea form: he sits in an inflatable armchair in place of the wheelchair, and leaves the unicycle ashore.
/// </summary>
internal static class BeggingFloat
{
    /// <summary>How high its floor stands above the water, where the dog and the chair go.</summary>
    private const float Deck = 0.04f;

    /// <summary>The middle of its round, off to his right so that the dog at his left sits inside it too.</summary>
    private static readonly Vector3 Middle = new(-0.3f, 0, 0.02f);

    /// <summary>
    /// Two fat tubes, one on the other, round a floor: the lower one stands half in the water, the upper one comes up to his ribs.
    /// Its front stays short of the lane in which the givers pass.
    /// </summary>
    private static Mesh Model => field ??= (Torus(1, 0.17f, 32, 12).Scale(0.92f, 1, 0.68f).At(Middle.X, 0.04f, Middle.Z).Paint(Orange)
        + Torus(1, 0.12f, 32, 10).Scale(0.9f, 1, 0.66f).At(Middle.X, 0.24f, Middle.Z).Paint(Foam)
        + Many(4, static i => Sphere(0.05f, 8).At(Middle.X + 0.92f * 1.15f * float.CosPi(0.25f + i / 2f), 0.14f, Middle.Z + 0.68f * 1.15f * float.SinPi(0.25f + i / 2f)).Paint(White))
        + Disc(1, 28).Lying().Scale(0.88f, 1, 0.64f).At(Middle.X, Deck, Middle.Z).Paint(Blue)).ToMesh();

    /// <summary>A fat round seat at the wheelchair's height, with puffed arms and a ring for a back, facing +z as he does.</summary>
    private static Mesh InflatableChair => field ??= (Ellipsoid(0.25f, 0.13f, 0.21f, 12).Up(0.13f).Paint(Teal)
        + Torus(0.235f, 0.022f, 16, 4).Scale(1, 1, 0.84f).Up(0.16f).Paint(White)
        + Limb(new(0.24f, 0.31f, -0.19f), new(0.24f, 0.3f, 0.1f), 0.065f, 0.06f, 8).MirrorX().Paint(Teal)
        + Torus(0.16f, 0.062f, 14, 6).Turn(x: 80).At(0, 0.45f, -0.22f).Paint(Teal)
        + Ellipsoid(0.16f, 0.15f, 0.03f, 10).Turn(x: -10).At(0, 0.45f, -0.22f).Paint(White)).ToMesh();

    /// <summary>Stowed flat on the floor behind the dog, under the dinghy's side, where it stays clear of him whichever way he turns.</summary>
    private static readonly Vector3 RingSetDown = new(-0.78f, Deck + 0.02f, -0.3f);

    /// <summary>Puts it round him, hidden until the chapter shows it, and has him sit in it while he begs.</summary>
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
            chair = props.lv3Chair,
            onTheFloor = [props.lv4Dog, props.lv5Dog, props.lv5Drum, props.lv6Dog],
            hands = (skeleton.LeftGrip, skeleton.RightGrip),
        });
        return mattress;
    }

    /// <summary>
    /// Lowers the figure to sit waist-deep in the dinghy as he passes from treading water to begging, in step with his pose (the
    /// street's begging poses stand, feet at his node), rocks the dinghy and him on the swell, and keeps the
    /// juggled balls going from his hands, wherever the swell and the change of pose put them: held at a fixed height, they
    /// would hang over a shorter body's head, or in the air while he lowers his arms.
    /// </summary>
    private sealed class OntoTheDeck : Component
    {
        /// <summary>From the palm to the middle of a ball that lies on it.</summary>
        private const float OnThePalm = 0.05f;

        /// <summary>The swell's lift and roll, and how long it takes.</summary>
        private const float Swell = 0.035f, Roll = 2.5f, SwellSeconds = 2.8f;

        private float _phase;

        public required Node figure;
        public required Animator body;
        public required Node mattress;
        public required MeshRenderer ring;
        public required Node balls;
        public required (Node Left, Node Right) hands;

        /// <summary>What stands by him on the floor: it keeps its height as he sinks in.</summary>
        public required Node[] onTheFloor;

        /// <summary>In it he sits on the floor, not in the water.</summary>
        public required Node chair;

        // After the frame's rules, which set his mood and show the mattress.
        protected override void OnLateFrame()
        {
            float standing = Scalar.Clamp01((SwimStates.TreadsWater - body.GetFloat("Happiness")) / (SwimStates.TreadsWater - SwimStates.StandsToBeg));
            _phase = Scalar.Repeat(_phase + Time.Delta / SwellSeconds, 1);
            float swell = Swell * MathF.Sin(_phase * MathF.Tau);
            mattress.LocalPosition = Vector3.Up * swell;
            mattress.LocalRotation = Rotations.Euler(Roll * MathF.Sin(_phase * MathF.Tau + 1), 0, Roll * MathF.Cos(_phase * MathF.Tau));
            float sunk = chair.IsActive ? -Deck : SwimStates.Draught;
            figure.LocalPosition = Vector3.Up * ((swell - sunk) * standing);
            foreach (var prop in onTheFloor)
                prop.LocalPosition = prop.LocalPosition with { Y = (sunk + Deck) * standing };
            ring.Enabled = !mattress.IsActive;
            if (balls.IsActive)
                balls.Position = (hands.Left.Position + hands.Right.Position) / 2 + Vector3.Up * OnThePalm;
        }
    }
}
