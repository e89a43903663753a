namespace SmallChange.Content.Kit.People;

/// <summary>How the features are set. A new one is the calm face.</summary>
public sealed record Expression(string Name)
{
    public static Expression Calm { get; } = new("Calm") { Smile = 0.3f, UpperLid = 0.08f };

    /// <summary>The face's blend shapes, in the order of the faces that the game asks for.</summary>
    public static IReadOnlyList<Expression> All { get; } =
    [
        new("SadSoft") { BrowSlant = 0.6f, LidSlant = 0.3f, UpperLid = 0.14f, Smile = -0.35f, MouthWidth = 0.75f, Pupil = 1.12f },
        new("SadMiddle")
        {
            BrowSlant = 1, LidSlant = 0.55f, UpperLid = 0.3f, Smile = -0.9f, Open = 0.14f, Pupil = 1.15f, Gaze = new(0, -0.4f), Tears = 0.4f,
        },
        new("SadHard") { BrowSlant = 1.2f, Shut = 1, ShutCurve = -0.5f, Smile = -1, Open = 0.95f, MouthWidth = 1.3f, Tears = 1 },
        new("ConfusedSoft") { Quizzical = 0.8f, Smirk = 0.5f, MouthWidth = 0.65f, Gaze = new(0.8f, 0.45f), UpperLid = 0.05f },
        new("ConfusedMiddle")
        {
            Quizzical = 1.3f, Squint = 0.42f, Smirk = -0.8f, Smile = -0.35f, Open = 0.3f, Teeth = 0.5f, MouthWidth = 0.85f, Pupil = 0.8f,
        },
        new("ConfusedHard") { BrowLift = 1, BrowSlant = 0.3f, EyeSize = 1.15f, Pupil = 0.5f, Open = 1, Round = 1, MouthWidth = 0.62f },
        new("AngrySoft") { BrowSlant = -0.35f, BrowLift = -0.8f, UpperLid = 0.42f, Smile = -0.15f, MouthWidth = 0.8f, Pupil = 0.9f },
        new("AngryMiddle")
        {
            BrowSlant = -1, BrowLift = -0.9f, LidSlant = -0.7f, UpperLid = 0.3f, Smile = -0.55f, Open = 0.42f, Teeth = 1, Pupil = 0.8f,
            MouthWidth = 1.1f,
        },
        new("AngryHard")
        {
            BrowSlant = -1.4f, BrowLift = -0.9f, LidSlant = -1, UpperLid = 0.26f, EyeSize = 1.1f, Smile = -0.7f, Open = 1, Teeth = 0.3f,
            Pupil = 0.5f, MouthWidth = 1.35f, Vein = 1,
        },
        new("HappyHard") { BrowLift = 0.7f, Shut = 1, ShutCurve = 1, Smile = 1, Open = 1, Teeth = 0.28f, MouthWidth = 1.45f },
        new("HappySoft") { BrowLift = 0.45f, LowerLid = 0.14f, Smile = 1, Open = 0.3f, Teeth = 0.6f, MouthWidth = 1.2f, Pupil = 1.08f },
    ];

    public float BrowLift { get; init; }

    /// <summary>Positive raises the inner ends, as in worry; negative knits them.</summary>
    public float BrowSlant { get; init; }

    /// <summary>Raises one brow and lowers the other.</summary>
    public float Quizzical { get; init; }

    public float EyeSize { get; init; } = 1;
    public float Pupil { get; init; } = 1;
    public Vector2 Gaze { get; init; }

    /// <summary>The share of the eye that the lid covers.</summary>
    public float UpperLid { get; init; }

    /// <inheritdoc cref="UpperLid"/>
    public float LowerLid { get; init; }

    public float LidSlant { get; init; }

    /// <summary>Narrows the eye below the lowered brow.</summary>
    public float Squint { get; init; }

    public float Shut { get; init; }

    /// <summary>Positive arches shut eyes, as in laughter.</summary>
    public float ShutCurve { get; init; }

    public float Smile { get; init; }

    /// <summary>Tips the mouth to one side.</summary>
    public float Smirk { get; init; }

    public float MouthWidth { get; init; } = 1;
    public float Open { get; init; }

    /// <summary>Makes the open mouth an O.</summary>
    public float Round { get; init; }

    /// <summary>The share of the open mouth that teeth fill.</summary>
    public float Teeth { get; init; }

    public float Tears { get; init; }

    /// <summary>A throbbing vein on the temple.</summary>
    public float Vein { get; init; }
}
