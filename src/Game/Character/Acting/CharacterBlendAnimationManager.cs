namespace SmallChange;

/// <summary>Turns requests on the bus into the main character's body and face animations.</summary>
public sealed partial class CharacterBlendAnimationManager : ScriptBase
{
    private const float ExpressionSeconds = 0.5f;
    private const float TrembleWeight = 90;
    private const float TrembleSeconds = 0.1f;

    /// <summary>Its first blend shapes are the expressions. It starts at <see cref="FaceActivity.SadSoft"/>.</summary>
    public required MeshRenderer Face;

    public required SweatHandler _sweatHandler;

    private readonly Dictionary<int, Tween> _faceActivityTweens = [];
    private Routine? _sweatRoutine;

    public static Animator? CharacterAnimator { get => field.OrNull(); set; }

    /// <summary>The face that was last asked for, in this scene or an earlier one.</summary>
    public static FaceActivity CurrentFaceActivity { get; private set; }

    private Animator Body => field ??= Node.Find("mesh/charMain")!.Require<Animator>();

    protected override void OnWake() => CharacterAnimator = Body;

    protected override void OnEnable()
    {
        AddEvent(EventName.CharacterAnimationStart, situation => PlayCharacterAnim((CharacterAnimationSituation)situation!));
        AddEvent(EventName.FaceEmoteChange, face => MakeFaceAnim((FaceActivity)face!));
        AddEvent(EventName.Sweat, seconds => Sweat((float)seconds!));
        AddEvent(EventName.ClickableObjectClicked, _ => Body.ResetTrigger("Reset"));
        AddEvent(EventName.MiniGameStopped, _ => Body.SetTrigger("Reset"));
        AddEvent(EventName.BegSetActive, static _ => Log.Error("BEG SET ACTIVE NOT IMPLEMENTED!"));
        InvokeEvent(EventName.FaceEmoteChange, FaceActivity.SadSoft);
    }

    private void MakeFaceAnim(FaceActivity face)
    {
        if (face == CurrentFaceActivity)
            return;

        var old = CurrentFaceActivity;
        CurrentFaceActivity = face;
        var rise = Blend(face, MeshRenderer.FullWeight, ExpressionSeconds);
        Blend(old, 0, ExpressionSeconds);
        if (face is FaceActivity.SadSoft or FaceActivity.SadHard or FaceActivity.HappyHard)
            rise.OnComplete(() => Blend(face, TrembleWeight, TrembleSeconds).Ease(Ease.Linear).Loops(Tween.Endless, LoopKind.BackAndForth));

        // By name, since the two happy sounds are not in the order of their faces.
        GameSound.Play(Enum.Parse<SoundName>($"Face{face}"));
    }

    private Tween Blend(FaceActivity face, float weight, float seconds)
    {
        _faceActivityTweens.GetValueOrDefault((int)face)?.Kill();
        return _faceActivityTweens[(int)face] = Face.TweenBlendShape((int)face, weight, seconds);
    }

    private void Sweat(float seconds)
    {
        _sweatRoutine?.Stop();
        _sweatRoutine = StartRoutine(_sweatHandler.Sweat(seconds));
    }

    /// <summary>Flings drops from each of its meshes in turn, by their first blend shape.</summary>
    public sealed class SweatHandler
    {
        private const float PulseSeconds = 0.5f;

        public required MeshRenderer[] _skinnedMeshRenderers;

        private Tween? _tweenSweat;

        public IEnumerator<Wait> Sweat(float duration)
        {
            Show(true);
            for (int pulse = 0; pulse * PulseSeconds < duration; pulse++)
            {
                _tweenSweat?.Kill();
                _tweenSweat = _skinnedMeshRenderers[pulse % _skinnedMeshRenderers.Length]
                    .TweenBlendShape(0, MeshRenderer.FullWeight, PulseSeconds).From(0);
                yield return Wait.Seconds(PulseSeconds);
            }

            Show(false);
        }

        private void Show(bool isShown) => Array.ForEach(_skinnedMeshRenderers, drops => drops.Node.IsActive = isShown);
    }
}
