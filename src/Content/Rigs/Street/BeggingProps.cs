using SmallChange.Content.Kit.People;
using SmallChange.Content.Templates;

namespace SmallChange.Content.Rigs.Street;

/// <summary>Hands the hero the props of his six acts, from a tin cup to juggling on a unicycle.</summary>
public static class BeggingProps
{
    private const float LetteringPixel = 0.003f;
    private const int Balls = 3;

    private static readonly AnimatorGraph Pedalling = InStep(static seconds =>
        Clip.Looping(seconds).Turn("Wheel", (0, Vector3.Zero), (seconds, new Vector3(360, 0, 0), Arrival.Linear)));

    private static readonly AnimatorGraph Juggling = InStep(static seconds =>
        Enumerable.Range(0, Balls).Aggregate(Clip.Looping(seconds), (clip, ball) => clip.Move($"Ball{ball}", BallFlight(ball, seconds))));

    private static readonly Plea Help = new("HELP", "boardHelp", new(0.4f, 0.24f));
    private static readonly Plea Please = new("PLEASE", "boardPlease", new(0.54f, 0.3f));
    private static readonly Plea Hungry = new("HUNGRY", "boardHungry", new(0.58f, 0.34f));

    public static BegProps AddTo(Hero hero)
    {
        var figure = hero.Person.Node;
        var leftStick = hero.InHand("Stick", Shape.Empty, Side.Left);
        var rightStick = Held(hero, "Drumstick", BeggingModels.Drumstick);

        // The left hand's stick is a crutch, except while the right hand holds a drumstick.
        rightStick.Add(new Exchange(Upright(leftStick, BeggingModels.Crutch), Hidden(Upright(leftStick, BeggingModels.Drumstick))));

        var pole = Held(hero, "Placard", BeggingModels.SignPole);
        Hungry.AddTo(pole.Children[0], new(0, 0.6f, 0.03f));

        var drum = Hidden(figure.Place(BeggingModels.Drum, BeggingActs.Drumhead.Flat, name: "Drum"));
        drum.Add(new BegBlendShapeHelper { source = hero.Animator, pingPong = true });

        var chest = hero.Person.Skeleton[HumanBone.Chest];
        return new BegProps
        {
            begObject = Held(hero, "Cup", BeggingModels.Cup),
            lv2Bandage = Hidden(hero.Person.Wear("Cast", BeggingModels.LegCast).Node),
            lv2Stick = leftStick,
            lv2Board = Hidden(Help.AddTo(chest, new(0, -0.02f, 0.19f))),
            lv3Chair = Hidden(figure.Place(BeggingModels.Wheelchair, name: "Wheelchair")),
            lv3Bandage = hero.OnBone("Arm bandage", BeggingModels.ArmBandage, HumanBone.LeftForearm),
            lv3Board = Hidden(Please.AddTo(chest, new(0, 0.02f, 0.35f))),
            lv4HeadBand = hero.OnHead("Head bandage", BeggingModels.HeadBandage),
            lv4Board = pole,
            lv4Dog = BeggingDog.Add(figure, "Dog", hero.Animator),
            lv5Drum = drum,
            lv5Dog = BeggingDog.Add(figure, "Cool dog", hero.Animator, BeggingDog.Shades),
            lv5Stick = rightStick,
            lv6Balls = AddBalls(figure).KeptInStep(Juggling, hero.Animator),
            lv6BottleStick = Hidden(hero.Person.Skeleton.HeadTop.Place(BeggingModels.BottleOnStick, name: "Bottle")),
            lv6Bike = AddUnicycle(figure).KeptInStep(Pedalling, hero.Animator),
            lv6Dog = BeggingDog.Add(figure, "Circus dog", hero.Animator, BeggingDog.PartyHat),
        };
    }

    /// <summary>A prop's loop, at the pace of the beggar's own calm and frantic acts.</summary>
    public static AnimatorGraph InStep(Func<float, Clip> lasting) =>
        AnimatorGraph.Of(new Blend("Happiness", (-1, lasting(BeggingActs.FranticSeconds)), (-0.5f, lasting(BeggingActs.CalmSeconds))));

    public static Node KeptInStep(this Node prop, AnimatorGraph graph, Animator beggar)
    {
        prop.Add(new Animator(graph));
        prop.Add(new BegAnimatorHelper { source = beggar });
        return Hidden(prop);
    }

    private static Node Held(Hero hero, string name, Mesh model) => Upright(hero.InHand(name, Shape.Empty), model).Parent!;

    // A fist's handle runs along its z, and its knuckles point along -y.
    private static Node Upright(Node fist, Mesh model)
    {
        var node = fist.Place(model);
        node.LocalEuler = new(90, 0, 0);
        return node;
    }

    private static Node Hidden(Node prop)
    {
        prop.IsActive = false;
        return prop;
    }

    private static Node AddUnicycle(Node figure)
    {
        var frame = figure.Place(BeggingModels.UnicycleFrame, name: "Unicycle");
        frame.Place(BeggingModels.UnicycleWheel, Vector3.Up * BeggingActs.WheelRadius, name: "Wheel");
        return frame;
    }

    private static Node AddBalls(Node figure)
    {
        var balls = figure.AddChild("Balls", new(0, 1.08f, 0.34f));
        foreach (var (i, color) in new[] { Palette.Red, Palette.Yellow, Palette.Blue }.Index())
            balls.Place(BeggingModels.Ball, name: $"Ball{i}").Require<MeshRenderer>().Material.Color = color;

        return balls;
    }

    // High from the right hand to the left, round his head rather than before his face, and straight back, quickly: a ball passed
    // back low crosses his chest, and lingering there it looks stuck to him.
    private static Key<Vector3>[] BallFlight(int ball, float seconds)
    {
        const int Steps = 24;
        const float InTheAir = 0.88f, HalfSpan = 0.3f, Height = 1.05f;

        return [.. Enumerable.Range(0, Steps + 1).Select(step =>
        {
            float phase = Scalar.Repeat((float)step / Steps + (float)ball / Balls, 1);
            float way = phase < InTheAir ? phase / InTheAir : (1 - phase) / (1 - InTheAir);
            float height = phase < InTheAir ? 4 * Height * way * (1 - way) : 0;
            float across = 1 - 2 * way;
            if (phase < InTheAir)
            {
                // Up the side of his head before it turns over the top: straight across, a ball passes before his cheeks.
                float turn = MathF.Cos(MathF.PI * way);
                across = MathF.Sign(turn) * MathF.Sqrt(MathF.Abs(turn));
            }

            return new Key<Vector3>(seconds * step / Steps, new(HalfSpan * across, height, 0), Arrival.Linear);
        })];
    }

    /// <summary>A cardboard sign that faces +z: painted in English, and with a label for the other languages.</summary>
    private sealed record Plea(string English, string Key, Vector2 Size)
    {
        private Shape Card => field ??= BeggingModels.Board(Size.X, Size.Y);

        private Shape Paint => field ??= Shape.Lettering(English, Size.Y * 0.42f, maxWidth: Size.X * 0.86f).Paint(Palette.Ink);

        public Node AddTo(Node parent, Vector3 at)
        {
            var board = parent.Place(Card, at, yaw: 180, name: "Board");
            var paint = board.Place(Paint, new(0, 0, -0.012f), name: "Lettering").WithoutShadow();
            Canvas.InWorld("Translation", paint, Size / LetteringPixel, LetteringPixel).Node
                .AddText("Text", Placement.Fill(6), TextStyle.Heading with { Wraps = false }, Key);
            paint.Add(new BoardHelpTextSetter());
            return board;
        }
    }

    /// <summary>While its node is shown, one prop stands in for another.</summary>
    private sealed class Exchange(Node usual, Node standIn) : Component
    {
        protected override void OnEnable() => (usual.IsActive, standIn.IsActive) = (false, true);

        protected override void OnDisable() => (usual.IsActive, standIn.IsActive) = (true, false);
    }
}
