namespace SmallChange;

/// <summary>A button that swaps the HUD and the stats window.</summary>
public abstract class StatWindowSwitch : ScriptBase
{
    public required Button button;
    public required UiGroup statPanelT;
    public required UiGroup inGameCanvasGroup;

    public abstract void Click();

    protected override void OnEnable() => button.Clicked += Click;

    protected override void OnDisable()
    {
        button.Clicked -= Click;
        base.OnDisable();
    }
}

public sealed class StatPanelOpener : StatWindowSwitch
{
    public override void Click()
    {
        statPanelT.Reveal().From(0);
        inGameCanvasGroup.Conceal();
        BegController.IsPanelOpen = true;
        InvokeEvent(EventName.StatsWindowShown);
    }
}

public sealed class StatButton_Continue : StatWindowSwitch
{
    public override void Click()
    {
        statPanelT.Dismiss();
        inGameCanvasGroup.BlocksRays = true;
        inGameCanvasGroup.FadeTo(1);
        BegController.IsPanelOpen = false;
        InvokeEvent(EventName.StatsWindowHidden);
    }
}

/// <summary>Buys a level as soon as a stat's button is pressed, without waiting for the release.</summary>
public sealed class StateIncreaserWithHolding : ScriptBase, IPointerListener
{
    public void OnPointer(PointerEvent e)
    {
        if (e.Action == PointerAction.Down && GameLoop.StatPoint > 0)
            Node.GetInParents<StatButtonBase>()?.Click();
    }
}

/// <summary>Points at a button whenever it can be pressed, until it has been once. Its node's name keys that in the store.</summary>
public sealed class StatButtonTutorial : Component
{
    public required Button button;
    public required Image image;

    public int TutorialKey { get => Store.GetInt(StoreKey); set => Store.SetInt(StoreKey, value); }

    private string StoreKey => Node.Name + nameof(TutorialKey);

    public void Click()
    {
        TutorialKey++;
        Node.Destroy();
    }

    protected override void OnEnable() => button.Clicked += Click;

    protected override void OnStart()
    {
        if (TutorialKey > 0)
            Node.DestroyNow();
    }

    protected override void OnFrame() => image.Enabled = button.Interactable;

    protected override void OnDisable() => button.Clicked -= Click;
}
