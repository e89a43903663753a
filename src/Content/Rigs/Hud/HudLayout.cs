namespace SmallChange.Content.Rigs.Hud;

/// <summary>Where the HUD's pieces sit: two rows along the top, and a column down each side.</summary>
internal static class HudLayout
{
    public const float FirstRowY = -62;

    /// <summary>
    /// The chapter's banner comes in while its outro still speaks. The closing shots hold the faces, and the balloons over
    /// them, above the bottom quarter, and a close-up's faces reach down into it, so the slim banner and its reward keep to the
    /// bottom fifth, over the feet and the floor, just above the advert.
    /// </summary>
    public const float BannerY = -670;

    private const float SecondRowY = -176;
    private const float SecondRowHeight = 104;

    /// <summary>How far the two rows reach down from the top of the screen.</summary>
    public const float RowsDepth = -SecondRowY + SecondRowHeight / 2;

    private const float ColumnX = 84;
    private const float ColumnButton = 130;

    public static Placement Energy => Placement.At(Anchors.TopLeft, 632, FirstRowY, 160, Counters.Height);
    public static Placement Coins => Placement.At(Anchors.TopLeft, 842, FirstRowY, 204, Counters.Height);
    public static Placement Settings => Placement.At(Anchors.TopRight, -66, FirstRowY, 100, 106);

    public static Placement Quests => Placement.At(Anchors.TopLeft, 326, SecondRowY, 620, SecondRowHeight);
    public static Placement Goal => Placement.At(Anchors.TopRight, -222, SecondRowY, 412, SecondRowHeight);

    public static Placement Stats => Placement.At(Anchors.TopLeft, ColumnX, -310, ColumnButton, ColumnButton);
    public static Placement Arcade => Placement.At(Anchors.TopRight, -ColumnX - 6, -305, ColumnButton, ColumnButton);
    public static Placement Shop => Placement.At(Anchors.TopRight, -ColumnX - 6, -460, ColumnButton, ColumnButton);
    public static Placement Tickets => Placement.At(Anchors.TopRight, -ColumnX, -580, 140, 56);
}
