/*
 * Keeps picture and setting in step: a click writes the negated setting, and Show then reads it
 * back to pick the sprite, while each subclass only binds IsOn to a flag of GameLoop.
 */
namespace SmallChange;

/// <summary>Flips a setting with each click, and shows it as one of two pictures.</summary>
public abstract class SettingsSwitch : SettingsButton
{
    public required Image image;
    public required Sprite spriteOn;
    public required Sprite spriteOff;

    protected abstract bool IsOn { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The flag may have changed while the switch was disabled.
        Show();
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        Show();
    }

    private void Show() => image.Sprite = IsOn ? spriteOn : spriteOff;
}

public sealed class SettingsSoundButton : SettingsSwitch
{
    protected override bool IsOn { get => GameLoop.SoundEnabled; set => GameLoop.SoundEnabled = value; }
}

public sealed class SettingsHapticButton : SettingsSwitch
{
    protected override bool IsOn { get => GameLoop.HapticEnabled; set => GameLoop.HapticEnabled = value; }
}
