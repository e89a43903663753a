namespace SmallChange.Content.Rigs.Hud;

/// <summary>The banner across the screen that ends a chapter or a mini-game.</summary>
public static class Banner
{
    private const float StripWidth = 1300;
    private const float StripHeight = 210;
    private const float RewardY = -190;

    /// <summary>Long rays from the middle that thin out towards their ends.</summary>
    public static Sprite Rays { get; } = Pen.Paint(Sticker.Side, Sticker.Side, static pen => pen
        .Within(Cutout.Traced("M50 50 L43 0 H57 Z").Around(12), static rays => rays.Soft(Cutout.Circle(50, 50, 33), Color.White, blur: 7)));

    /// <summary>It is inactive until it is shown. Its reward text shows <paramref name="rewardIcon"/> as icon 0.</summary>
    /// <param name="y">From the middle of the parent to the title.</param>
    public static ChapterCompletedPanel Add(Node parent, string titleKey, Sprite rewardIcon, float y)
    {
        var banner = parent.AddElement("Banner", Placement.Centered(Screen.Width, 0, y: y));
        var shine = banner.AddElement("Shine", Placement.Centered(1500, 1500, y: RewardY / 2), new Image { Sprite = Rays });
        var reward = banner.AddElement("Reward", Placement.Centered(400, 160, y: RewardY), new UiGroup());
        reward.Node.AddElement("Plate", Placement.Fill(), new Image { Sprite = Tone.Night.Panel });
        var amount = reward.Node.AddText("Amount", Placement.Inset(30, 10, 30, 30), TextStyle.Title with { Size = 84, Wraps = false });
        amount.Icons = [rewardIcon];

        banner.IsActive = false;
        return banner.Add(new ChapterCompletedPanel
        {
            shine = shine,
            bg1 = Strip(banner, Tone.Yellow, tilt: 4),
            bg2 = Strip(banner, Tone.Purple, tilt: -1.5f),
            text = banner.AddText("Title", Placement.Centered(1000, 160, y: 10), TextStyle.Headline with { Size = 92, Wraps = false }, titleKey),
            diamondReward = reward,
            rewardText = amount,
        });
    }

    private static Image Strip(Node banner, Tone tone, float tilt)
    {
        var strip = banner.AddElement("Strip", Placement.Centered(StripWidth, StripHeight), new Image { Sprite = tone.Button });
        strip.Node.LocalEuler = new(0, 0, tilt);
        return strip;
    }
}
