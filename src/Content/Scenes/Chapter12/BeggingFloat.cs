using SmallChange.Content.Kit.People;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The rubber dinghy that he begs from at sea, its fat puffed sides bobbing on the swell, with room for him and his dog,
/// and his settling into it as he takes up begging: he sits on its floor with his knees drawn up, its sides round his waist,
/// with his dog on the floor beside him. His swim ring, which would run through his props, lies in its bottom meanwhile. What would
/// sink has its sea form: he sits in an inflatable armchair in place of the wheelchair, and leaves the unicycle and the bottle
/// that he balances on his head ashore.
/// </summary>
internal static class BeggingFloat
{
    /// <summary>How high its floor stands above the water, where the dog and the chair go.</summary>
    private const float Deck = 0.04f;

    /// <summary>The tube's thickness, and its middle's height over the water along the sides.</summary>
    private const float TubeRadius = 0.19f, TubeHeight = 0.14f;

    /// <summary>
    /// Where the side tubes run straight, from the stern to where they turn in towards the bow, and how far out.
    /// </summary>
    private const float Stern = -1.2f, BowTurn = 0.02f, Beam = 0.62f;

    /// <summary>The bow's point, forward of the turn, and how much it sweeps up.</summary>
    private const float BowTip = 0.66f, BowRise = 0.1f;

    /// <summary>
    /// The middle line of its tube, from one side's open end at the stern round the pointed bow to the other's: straight along his
    /// sides, curving in to a bow that sweeps up a little.
    /// </summary>
    private static Vector3[] TubeLine
    {
        get
        {
            var side = new List<Vector3>();
            for (int i = 0; i <= 8; i++)
                side.Add(new(Stern + (BowTurn - Stern) * i / 8f, TubeHeight, -Beam));
            foreach (var point in Curve(new(BowTurn, TubeHeight, -Beam), new(BowTip, TubeHeight, -Beam * 0.9f), new(BowTip + 0.04f, TubeHeight, 0), 8)[1..])
                side.Add(point with { Y = TubeHeight + BowRise * Scalar.SmoothStep((point.X - BowTurn) / (BowTip + 0.04f - BowTurn)) });
            return [.. side, .. Enumerable.Reverse(side).Skip(1).Select(static point => point with { Z = -point.Z })];
        }
    }

    /// <summary>
    /// A proper inflatable boat: one fat tube round a floor, pointed and swept up at the bow, its ends standing out past a
    /// board at the stern that carries an outboard motor, and a grab line looped along its sides. Its front stays short of the
    /// lane in which the givers pass. He sits by the stern, the tiller at his hand and the motor clear of the sunbather at his
    /// left, towards whom its bow points.
    /// </summary>
    private static Mesh Model => field ??= Build().FlipX().At(SternToHim, 0, 0).ToMesh();

    /// <summary>Built with its stern towards -x, and turned round, so far from him: his dog sits forward of him, by the bow.</summary>
    private const float SternToHim = -0.57f;

    private static Shape Build()
    {
        var line = TubeLine;
        var hull = Tube(TubeRadius, line, 14).Paint(Orange);
        var sternEnds = Many(2, static i => Limb(new(Stern, TubeHeight, i == 0 ? -Beam : Beam), new(Stern - 0.22f, TubeHeight + 0.03f, i == 0 ? -Beam : Beam), TubeRadius, TubeRadius * 0.8f, 14)
            .Paint(Orange)
            + Cylinder(TubeRadius * 0.82f, 0.03f, 14).Turn(z: 90).At(Stern - 0.3f, TubeHeight + 0.03f, i == 0 ? -Beam : Beam).Paint(Rubber));

        // Its floor, under the tube's inner side, closed at the stern by the board.
        var floorOutline = line.Select(static point => new Vector2(point.X, point.Z)).Append(new(Stern, Beam)).ToArray();
        var floor = Flat(IsAnticlockwise(floorOutline) ? floorOutline : [.. floorOutline.Reverse()]).Lying().Up(Deck).Paint(Grey);
        var transom = Box(0.05f, 0.34f, Beam * 1.5f, bevel: 0.01f).At(Stern - 0.02f, 0.2f, 0).Paint(Rubber);
        var motor = RoundBox(0.24f, 0.26f, 0.2f, 0.06f).At(Stern - 0.2f, 0.56f, 0).Paint(Rubber)
            + Box(0.25f, 0.04f, 0.21f).At(Stern - 0.2f, 0.5f, 0).Paint(White)
            + Rod(new(Stern - 0.2f, 0.44f, 0), new(Stern - 0.2f, -0.32f, 0), 0.035f, 8).Paint(Rubber)
            + Ellipsoid(0.07f, 0.05f, 0.05f, 8).At(Stern - 0.18f, -0.3f, 0).Paint(Rubber)
            + Rod(new(Stern - 0.08f, 0.5f, 0), new(Stern + 0.28f, 0.58f, 0.06f), 0.025f, 6).Paint(Grey)
            + Box(0.06f, 0.14f, 0.05f).At(Stern - 0.07f, 0.33f, 0).Paint(Grey);
        return hull + sternEnds + GrabLine(line) + floor + transom + motor;
    }

    /// <summary>A rope looped along the outside of each side, held up in eyes and sagging between them.</summary>
    private static Shape GrabLine(Vector3[] line)
    {
        const int Loops = 5;
        var rope = new List<Vector3>();
        int half = line.Length / 2;
        for (int i = 0; i <= Loops * 6; i++)
        {
            float t = (float)i / (Loops * 6);
            float along = 1 + t * (half - 3);
            int at = (int)along;
            var point = Vector3.Lerp(line[at], line[at + 1], along - at);
            var heading = line[at + 1] - line[at];
            var outward = Vector3.Normalize(new Vector3(heading.Z, 0, -heading.X));
            if (outward.Z > 0)
                outward = -outward;
            float sag = MathF.Sin(t * Loops * MathF.PI);
            rope.Add(point + outward * (TubeRadius + 0.012f) * (0.95f + 0.05f * sag) + Vector3.Up * (0.07f - 0.1f * sag));
        }

        var side = Tube(0.014f, rope, 5).Paint(Cream);
        return side.MirrorZ();
    }

    private static bool IsAnticlockwise(Vector2[] outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
            area += outline[i].X * outline[(i + 1) % outline.Length].Y - outline[(i + 1) % outline.Length].X * outline[i].Y;
        return area > 0;
    }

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
        // Looked down on from the view afloat, the bottle balanced on his head shows against the water beyond him, as if it stood
        // on the sea among the swimmers: he juggles without it out here.
        foreach (var part in (Node[])[props.lv6Bike, .. props.lv6Bike.Children, props.lv6BottleStick])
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
            legs = [(skeleton[HumanBone.LeftThigh], skeleton[HumanBone.LeftShin], skeleton[HumanBone.LeftFoot], -1),
                (skeleton[HumanBone.RightThigh], skeleton[HumanBone.RightShin], skeleton[HumanBone.RightFoot], 1)],
        });
        return mattress;
    }

    /// <summary>
    /// Lowers the figure to sit on the dinghy's floor as he passes from treading water to begging, in step with his pose (the
    /// street's begging poses stand, feet at his node), with his knees drawn up inside its sides: standing in it waist-deep, his
    /// legs would hang down through its floor, and show through the clear water below its side. It rocks the dinghy and him on
    /// the swell, and keeps the
    /// juggled balls going from his hands, wherever the swell and the change of pose put them: held at a fixed height, they
    /// would hang over a shorter body's head, or in the air while he lowers his arms.
    /// </summary>
    private sealed class OntoTheDeck : Component
    {
        /// <summary>From the palm to the middle of a ball that lies on it.</summary>
        private const float OnThePalm = 0.05f;

        /// <summary>The swell's lift and roll, and how long it takes.</summary>
        private const float Swell = 0.035f, Roll = 2.5f, SwellSeconds = 2.8f;

        /// <summary>
        /// Seated: his thighs raised from hanging to a little above level, his shins bent back to slope down to his feet on the
        /// floor, his knees a little apart; how high his hip joints stand over the water then.
        /// </summary>
        private const float ThighRaise = 118, ShinSlope = 28, KneesApart = 14, SeatHeight = Deck + Skeleton.SeatClearance;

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

        /// <summary>Thigh, shin and foot of each leg, with the side that it is on, -1 for the left.</summary>
        public required (Node Thigh, Node Shin, Node Foot, int Side)[] legs;

        // After the frame's rules, which set his mood and show the mattress.
        protected override void OnLateFrame()
        {
            float standing = Scalar.Clamp01((SwimStates.TreadsWater - body.GetFloat("Happiness")) / (SwimStates.TreadsWater - SwimStates.StandsToBeg));
            _phase = Scalar.Repeat(_phase + Time.Delta / SwellSeconds, 1);
            float swell = Swell * MathF.Sin(_phase * MathF.Tau);
            mattress.LocalPosition = Vector3.Up * swell;
            mattress.LocalRotation = Rotations.Euler(Roll * MathF.Sin(_phase * MathF.Tau + 1), 0, Roll * MathF.Cos(_phase * MathF.Tau));
            bool seated = mattress.IsActive && !chair.IsActive;
            float sunk = chair.IsActive ? -Deck : seated ? Skeleton.ThighHeight - SeatHeight : SwimStates.Draught;
            figure.LocalPosition = Vector3.Up * ((swell - sunk) * standing);
            if (seated)
                DrawUpKnees(standing);
            foreach (var prop in onTheFloor)
                prop.LocalPosition = prop.LocalPosition with { Y = (sunk + Deck) * standing };
            ring.Enabled = !mattress.IsActive;
            if (balls.IsActive)
                balls.Position = (hands.Left.Position + hands.Right.Position) / 2 + Vector3.Up * OnThePalm;
        }

        /// <summary>
        /// Over whatever his legs do in his begging pose: the thighs are set against his figure rather than his hips, so that
        /// they stay put on the floor as he leans and sways above them.
        /// </summary>
        private void DrawUpKnees(float weight)
        {
            var upright = figure.Rotation;
            foreach (var (thigh, shin, foot, side) in legs)
            {
                thigh.Rotation = Quaternion.Slerp(thigh.Rotation, upright * Rotations.Yaw(side * KneesApart) * Rotations.Euler(-ThighRaise, 0, 0), weight);
                shin.LocalRotation = Quaternion.Slerp(shin.LocalRotation, Rotations.Euler(ThighRaise - ShinSlope, 0, 0), weight);
                foot.LocalRotation = Quaternion.Slerp(foot.LocalRotation, Rotations.Euler(ShinSlope, 0, 0), weight);
            }
        }
    }
}
