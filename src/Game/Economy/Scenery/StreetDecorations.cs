/*
 * Holds three independent pieces of street life: a lamp that answers level-ups, flames that move
 * without end, and newspapers that fall apart once, soon after they start.
 */
namespace SmallChange;

/// <summary>Makes the light on its node dip and flare back at every level-up.</summary>
public sealed class LightEffect : ScriptBase
{
    private const float Dimmed = 0.02f;
    private const float DarkSeconds = 0.25f;
    private const float ReturnSeconds = 0.5f;

    private float defaultValue;

    private Light Lamp => Node.Require<Light>();

    /// <summary>
    /// OutBack overshoots its target, so the light flares above defaultValue before it settles
    /// there.
    /// </summary>
    protected override void OnEnable() => AddEvent(EventName.LevelUp, _ =>
        Lamp.TweenIntensity(defaultValue, ReturnSeconds).From(Dimmed).Ease(Ease.OutBack).Delay(DarkSeconds));

    /// <summary>
    /// Read once, before a level-up can dim the lamp: a value read in the middle of a tween would
    /// become the new normal.
    /// </summary>
    protected override void OnStart() => defaultValue = Lamp.Intensity;
}

/// <summary>Makes the flames on its node bob and dance.</summary>
public sealed class FireAnimation : Component
{
    private const float Bob = 0.025f;
    private const float BobSeconds = 0.5f;
    private const float SecondsBetweenTurns = 0.1f;

    private float _nextTurn;

    /// <summary>
    /// Relative, so the flames bob from wherever the node was placed.
    /// </summary>
    protected override void OnStart() =>
        Node.TweenLocalMoveY(Bob, BobSeconds).Relative().Ease(Ease.InOutSine).Loops(Tween.Endless, LoopKind.BackAndForth);

    protected override void OnFrame()
    {
        if (Time.Now < _nextTurn)
            return;

        _nextTurn = Time.Now + SecondsBetweenTurns;
        // Turns about the vertical axis only, which keeps the flames upright.
        Node.Rotation = Rotations.Yaw(Rng.Decoration.Range(-180f, 180f));
    }

    /// <summary>
    /// The bobbing has no end of its own, so it has to be stopped here.
    /// </summary>
    protected override void OnDisable() => Node.KillTweens();
}

/// <summary>Lets a pile of newspapers, kinematic at first, slide apart and vanish.</summary>
public sealed class NewsPaperScript : Component
{
    private const int LitterLayer = 12;
    private const float RestSeconds = 1, FallSeconds = 1, ShrinkSeconds = 0.5f, SecondsToLitter = 2;
    private const float ShrunkScale = 0.01f;

    public required List<RigidBody> _newsRBlist;

    protected override void OnStart() => StartRoutine(FallApart());

    private IEnumerator<Wait> FallApart()
    {
        yield return Wait.Seconds(RestSeconds);
        foreach (var paper in _newsRBlist)
        {
            paper.IsKinematic = false;
            // Counted from the release, each paper shrinks from 1 to 1.5 seconds and is then
            // switched off, before the layer changes at 2.
            paper.Node.TweenScale(ShrunkScale, ShrinkSeconds).Delay(FallSeconds).OnComplete(() => paper.Node.IsActive = false);
        }

        yield return Wait.Seconds(SecondsToLitter);
        _newsRBlist.ForEach(static paper => paper.Node.Layer = LitterLayer);
    }
}
