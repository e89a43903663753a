namespace SmallChange;

/// <summary>Every few minutes sends somebody hurrying along its children, who loses a wallet on the way.</summary>
public sealed class WalletDropper : Component
{
    private const float WalkSeconds = 4;

    /// <summary>The child at which the wallet falls.</summary>
    public required int _triggerIndex;

    /// <summary>Has a <see cref="DroppedWallet"/> below it.</summary>
    public required Template<BegHelperGirl> _characterTemplate;

    public float _walletScaleMultiplier = 1;
    public float _interval = 240;
    public float _initialDelay = 45;

    private BegHelperGirl _walletDropperHelperGirl = null!;
    private DroppedWallet _wallet = null!;
    private Vector3[] _path = [];
    private float _timer;

    private Node _character => _walletDropperHelperGirl.Node;

    protected override void OnWake()
    {
        _timer = _initialDelay;
        Enabled = KovRemoteConfig.EnableWallet;
        if (!Enabled)
            return;

        _path = [.. Node.Children.Select(static point => point.Position)];
        _walletDropperHelperGirl = _characterTemplate.Create();
        _wallet = _character.GetInChildren<DroppedWallet>(includeInactive: true)!;
        _wallet.Node.LocalScale = new(_walletScaleMultiplier);
        _wallet.SetWalletDropper(_walletDropperHelperGirl);
        _wallet.Node.IsActive = _character.IsActive = false;
    }

    protected override void OnFrame()
    {
        if (BegController.IsStoryOngoing || (_timer -= Time.Delta) >= 0)
            return;

        _timer = _interval;
        SendCharacter();
    }

    private void SendCharacter()
    {
        _character.Position = _path[0];
        _wallet.DeactivateCanvas();
        _wallet.Node.SetParent(_character.Require<Animator>().Bone(HumanBone.RightHand));
        (_wallet.Node.LocalPosition, _wallet.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _wallet.Node.IsActive = _character.IsActive = true;

        // Only the looks go at the end: the character stays active, to throw what is in the wallet once it is claimed.
        _character.TweenPath(_path, WalkSeconds).LookAhead().Ease(Ease.Linear)
            .OnStart(_walletDropperHelperGirl.SetRandomCharacter)
            .OnComplete(_walletDropperHelperGirl.CloseAllCharacters)
            .Trigger(_path, _triggerIndex, () => _wallet.DropWalletToGround(_character));
    }
}
