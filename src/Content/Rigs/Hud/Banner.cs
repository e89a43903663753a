namespace SmallChange.Content.Rigs.Hud;

/// <summary>The banner across the screen that ends a chapter or a mini-game.</summary>
public static class Banner
{
    private const float StripWidth = 1300;

    /// <summary>
    /// How the banner is laid out: how tall its strips are, how far they are tipped (a share of the usual tips), where its
    /// reward hangs under the title, and the reward's plate and lettering.
    /// </summary>
    public readonly record struct Shape(float StripHeight, float Tilt, float RewardY, Vector2 Reward, float RewardSize);

    public static Shape Wide { get; } = new(StripHeight: 210, Tilt: 1, RewardY: -190, Reward: new(400, 160), RewardSize: 84);

    /// <summary>Thinner and flatter, with its reward tucked close under the title, so that it all fits along the very bottom.</summary>
    public static Shape Slim { get; } = new(StripHeight: 160, Tilt: 0.5f, RewardY: -134, Reward: new(320, 100), RewardSize: 62);

    /// <summary>Long rays from the middle that thin out towards their ends.</summary>
    public static Sprite Rays { get; } = Pen.Paint(Sticker.Side, Sticker.Side, static pen => pen
        .Within(Cutout.Traced("M50 50 L43 0 H57 Z").Around(12), static rays => rays.Soft(Cutout.Circle(50, 50, 33), Color.White, blur: 7)));

    /// <summary>It is inactive until it is shown. Its reward text shows <paramref name="rewardIcon"/> as icon 0.</summary>
    /// <param name="y">From the middle of the parent to the title.</param>
    public static ChapterCompletedPanel Add(Node parent, string titleKey, Sprite rewardIcon, float y, Shape? shape = null)
    {
        var (stripHeight, tilt, rewardY, rewardSize, textSize) = shape ?? Wide;
        var banner = parent.AddElement("Banner", Placement.Centered(Screen.Width, 0, y: y));
        // Warm, so that where its rays cross the people of the scene behind they read as a glow, not as pale ghosts of their outlines.
        var shine = banner.AddElement("Shine", Placement.Centered(1500, 1500, y: rewardY / 2), new Image { Sprite = Rays, Color = Palette.Gold.Lighter(0.4f) });
        var reward = banner.AddElement("Reward", Placement.Centered(rewardSize.X, rewardSize.Y, y: rewardY), new UiGroup());
        reward.Node.AddElement("Plate", Placement.Fill(), new Image { Sprite = Tone.Night.Panel });
        float inset = rewardSize.Y / 16;
        var amount = reward.Node.AddText("Amount", Placement.Inset(30, inset, 30, inset * 3), TextStyle.Title with { Size = textSize, Wraps = false });
        amount.Icons = [rewardIcon];

        banner.IsActive = false;
        return banner.Add(new ChapterCompletedPanel
        {
            shine = shine,
            bg1 = Strip(banner, Tone.Yellow, stripHeight, tilt: 4 * tilt),
            bg2 = Strip(banner, Tone.Purple, stripHeight, tilt: -1.5f * tilt),
            text = banner.AddText("Title", Placement.Centered(1000, 160, y: 10), TextStyle.Headline with { Size = 92, Wraps = false }, titleKey),
            diamondReward = reward,
            rewardText = amount,
        });
    }

    private static Image Strip(Node banner, Tone tone, float height, float tilt)
    {
        var strip = banner.AddElement("Strip", Placement.Centered(StripWidth, height), new Image { Sprite = tone.Button });
        strip.Node.LocalEuler = new(0, 0, tilt);
        return strip;
    }
}
