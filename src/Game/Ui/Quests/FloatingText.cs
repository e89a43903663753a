namespace SmallChange;

/// <summary>The texts that pop up where an action happened and fly to the achievement that it advances.</summary>
public sealed class FloatingText : Component
{
    public const string TemplateName = "AchievementFloatingText";

    private const int PoolSize = 4;
    private const float Scatter = 0.15f * Screen.Width;
    private const float PopOvershoot = 2.5f;
    private const float ArrivalScale = 0.5f;

    private static ObjectPool<Label>? _pool;

    public static void FloatText_World(string? text, Camera camera, Vector3 startPosWorld, Vector3 endPosUI, float duration, Action? onComplete) =>
        FloatText_UI(text, camera.WorldToScreen(startPosWorld), endPosUI, duration, onComplete);

    /// <summary>A quarter of the duration to pop up, a quarter to be read, and half to fly.</summary>
    /// <param name="scatters">It pops up somewhere above its start, so that texts from one place stand apart; else right on it.</param>
    public static void FloatText_UI(string? text, Vector3 startPosUI, Vector3 endPosUI, float duration, Action? onComplete, bool scatters = true)
    {
        if (text is null || _pool is not { } pool)
            return;

        var (sin, cos) = MathF.SinCos(Rng.Decoration.Range(0, MathF.PI));
        var above = scatters ? new Vector2(cos, sin) * MathF.Sqrt(Rng.Decoration.Value()) * Scatter : Vector2.Zero;
        var label = pool.Pop(new Vector3(startPosUI.XY + above, 0));
        label.Text = text;

        float quarter = duration / 4;
        label.Node.TweenScale(1, quarter).From(0).Ease(Ease.OutBack, PopOvershoot).OnComplete(() =>
        {
            label.Node.TweenMove(endPosUI with { Z = 0 }, 2 * quarter).Delay(quarter).Ease(Ease.InOutSine);
            label.Node.TweenScale(ArrivalScale, 2 * quarter).Delay(quarter).Ease(Ease.Linear)
                .OnComplete(onComplete)
                .OnComplete(() => pool.Push(label));
        });
    }

    protected override void OnStart()
    {
        var parent = Scene.Find<SuccessUI>()?.Node.Find(SuccessUI.FloatingTextsName) ?? Node;
        _pool = new ObjectPool<Label>(PoolSize, parent, Resources.Require<Template<Label>>(TemplateName));
    }

    protected override void OnDestroy() => _pool = null;
}
