namespace SmallChange;

/// <summary>Turns requests on the bus into the main character's body and face animations.</summary>
public sealed partial class CharacterBlendAnimationManager : ScriptBase
{
    private const float ExpressionSeconds = 0.5f;
    private const float TrembleWeight = 90;
    private const float TrembleSeconds = 0.1f;

    /// <summary>How long he beams at a level up, over whatever face begging gives him: as long as his new level is shown over him.</summary>
    private const float LevelUpSeconds = 3;

    /// <summary>Its first blend shapes are the expressions. It starts at <see cref="FaceActivity.SadSoft"/>.</summary>
    public required MeshRenderer Face;

    public required SweatHandler _sweatHandler;

    private readonly Dictionary<int, Tween> _faceActivityTweens = [];
    private Routine? _sweatRoutine;
    private Routine? _holdRoutine;

    /// <summary>A face that shows for a while over the one asked for: for a glad line or moment that his mood would belie.</summary>
    private FaceActivity? _heldFace;

    private static CharacterBlendAnimationManager? _current;

    public static Animator? CharacterAnimator { get => field.OrNull(); set; }

    /// <summary>The face that was last asked for, in this scene or an earlier one.</summary>
    public static FaceActivity CurrentFaceActivity { get; private set; }

    private Animator Body => field ??= Node.Find("mesh/charMain")!.Require<Animator>();

    /// <summary>The face that is showing: a held one, or else the one last asked for.</summary>
    private FaceActivity ShownFace => _heldFace ?? CurrentFaceActivity;

    protected override void OnWake() => CharacterAnimator = Body;

    protected override void OnEnable()
    {
        AddEvent(EventName.CharacterAnimationStart, situation => PlayCharacterAnim((CharacterAnimationSituation)situation!));
        AddEvent(EventName.FaceEmoteChange, face => MakeFaceAnim((FaceActivity)face!));
        AddEvent(EventName.Sweat, seconds => Sweat((float)seconds!));
        AddEvent(EventName.ClickableObjectClicked, _ => Body.ResetTrigger("Reset"));
        AddEvent(EventName.MiniGameStopped, _ => Body.SetTrigger("Reset"));
        AddEvent(EventName.BegSetActive, static _ => Log.Error("BEG SET ACTIVE NOT IMPLEMENTED!"));
        AddEvent(EventName.LevelUp, _ => Hold(FaceActivity.HappySoft, LevelUpSeconds));
        _current = this;
        InvokeEvent(EventName.FaceEmoteChange, FaceActivity.SadSoft);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _heldFace = null;
        if (_current == this)
            _current = null;
    }

    /// <summary>
    /// Shows a face for so many seconds whatever is asked for meanwhile, and then the face last asked for. A glad line is
    /// said with a glad face even when begging has left him in tears; the tears come back after it, if nothing has changed them.
    /// </summary>
    public static void HoldFace(FaceActivity face, float seconds) => _current?.Hold(face, seconds);

    private void Hold(FaceActivity face, float seconds)
    {
        var shown = ShownFace;
        _heldFace = face;
        _holdRoutine?.Stop();
        _holdRoutine = CallAfter(seconds, Release);
        if (face != shown)
            Show(shown, face);
    }

    private void Release()
    {
        var held = ShownFace;
        _heldFace = null;
        if (CurrentFaceActivity != held)
            Show(held, CurrentFaceActivity, withSound: false);
    }

    private void MakeFaceAnim(FaceActivity face)
    {
        if (face == CurrentFaceActivity)
            return;

        var old = CurrentFaceActivity;
        CurrentFaceActivity = face;
        // A held face stays until its time is up: what is asked for meanwhile waits under it, unheard.
        if (_heldFace is null)
            Show(old, face);
    }

    private void Show(FaceActivity old, FaceActivity face, bool withSound = true)
    {
        var rise = Blend(face, MeshRenderer.FullWeight, ExpressionSeconds);
        Blend(old, 0, ExpressionSeconds);
        if (face is FaceActivity.SadSoft or FaceActivity.SadHard or FaceActivity.HappyHard)
            rise.OnComplete(() => Blend(face, TrembleWeight, TrembleSeconds).Ease(Ease.Linear).Loops(Tween.Endless, LoopKind.BackAndForth));

        // By name, since the two happy sounds are not in the order of their faces.
        if (withSound)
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
