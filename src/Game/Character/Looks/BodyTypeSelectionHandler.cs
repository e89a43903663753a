/*
 * Runs the choice of body from opening to closing. AskForBodyTypeSelection fades the popup in, a
 * click on either body goes through Pick, and OnClickedToStartStory raises the event with the
 * chosen type and closes the popup. Two conditions guard that last step: a body has been picked,
 * and the opening animation has finished. IsAsking is static and spans the whole course, from the
 * request until the closing animation ends.
 */
namespace SmallChange;

/// <summary>The popup in which the player picks a body. It stores nothing: it raises <see cref="EventName.CharacterChanged"/>.</summary>
public sealed class BodyTypeSelectionHandler : Component
{
    private const float FadeSeconds = 0.25f;
    private const float ClosedScale = 0.5f;
    private const float OpeningOvershoot = 1.05f;

    /// <summary>Replayed at every pick.</summary>
    public required TweenPlayer _tweenAnimation;

    public required Node _container;
    public required Node _panel;
    public required Node pickText;
    public required Node startText;
    public required UiGroup _canvasGroup;
    public required Button _continueStoryButton;
    public required BodyType _male;
    public required BodyType _female;

    /// <summary>The HUD, which fades out while the popup is open.</summary>
    public UiGroup? _inGameCanvas;

    /// <summary>The choice is on screen, or on its way: other panels wait for it.</summary>
    public static bool IsAsking { get; private set; }

    /// <summary>
    /// True only between the end of the opening animation and the confirmed choice. Picks are
    /// accepted before that, but the story cannot be started.
    /// </summary>
    private bool _canSelected;
    private CharacterType _selectedBodyType = CharacterType.Undefined;

    public void AskForBodyTypeSelection()
    {
        IsAsking = true;
        _canvasGroup.TweenFade(1, FadeSeconds).From(0);
        _container.IsActive = true;
        _panel.TweenScale(1, FadeSeconds).From(ClosedScale).Ease(Ease.OutBack, OpeningOvershoot).OnComplete(() => _canSelected = true);
        _inGameCanvas.OrNull()?.TweenFade(0, FadeSeconds);
    }

    public void OnClickedToBodyTypeA() => Pick(CharacterType.MainMale, _male, _female);

    public void OnClickedToBodyTypeB() => Pick(CharacterType.MainFemale, _female, _male);

    public void OnClickedToStartStory()
    {
        if (_selectedBodyType == CharacterType.Undefined || !_canSelected)
            return;

        // Cleared before the event goes out, so that a second click during the closing fade does
        // not raise it again.
        _canSelected = false;
        Events.InvokeEvent(EventName.CharacterChanged, _selectedBodyType);
        CloseSelection();
    }

    protected override void OnStart()
    {
        // Both start unselected, so neither picture suggests a choice while the type is still
        // Undefined.
        _male.OnUnselected();
        _female.OnUnselected();
    }

    protected override void OnFrame() => _continueStoryButton.Interactable = _selectedBodyType != CharacterType.Undefined;

    /// <summary>
    /// Can be called again to change the choice: the last pick counts, and the other body is always
    /// unselected with it, so that just one looks chosen.
    /// </summary>
    private void Pick(CharacterType type, BodyType picked, BodyType other)
    {
        _tweenAnimation.Restart();
        _selectedBodyType = type;
        picked.OnSelected();
        other.OnUnselected();
        (pickText.IsActive, startText.IsActive) = (false, true);
    }

    private void CloseSelection()
    {
        _canvasGroup.TweenFade(0, FadeSeconds);
        // The container goes off only when the panel has shrunk, or the animation would not be
        // seen. IsAsking falls at the same moment, so waiting panels do not open over the closing
        // popup.
        _panel.TweenScale(ClosedScale, FadeSeconds).Ease(Ease.InBack).OnComplete(() => _container.IsActive = IsAsking = false);
        _inGameCanvas.OrNull()?.TweenFade(1, FadeSeconds);
    }

    /// <summary>
    /// The flag is static and outlives the component: destroyed while open, the popup would
    /// otherwise leave other panels waiting.
    /// </summary>
    protected override void OnDestroy() => IsAsking = false;

    /// <summary>The pictures of one choice.</summary>
    public sealed class BodyType
    {
        public required Image _iconSelected;
        public required Image _iconNotSelected;
        public required Image _charBackground;

        public void OnSelected() => Show(isSelected: true);

        public void OnUnselected() => Show(isSelected: false);

        private void Show(bool isSelected)
        {
            _iconSelected.Node.IsActive = _charBackground.Node.IsActive = isSelected;
            _iconNotSelected.Node.IsActive = !isSelected;
        }
    }
}
