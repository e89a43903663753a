/*
 * Builds the sound house out of shapes that share one frame, with the front wall at z = 0 and the
 * body reaching back to Depth. The finished parts are built on first read and then kept. Front,
 * Sides and Tiled take a colour instead, because Ruin calls them with weathered ones to get the
 * same house decayed. Windows are modelled around WindowMiddle, so whoever places them must add
 * that offset.
 */
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>The house of chapters 2 to 4 as it is meant to be. Its front stands on the origin and faces -z.</summary>
internal static class Bungalow
{
    public const float Width = 4.6f;
    public const float Depth = 3;
    public const float Height = 2.35f;
    /// <summary>
    /// Ruin lays its roof patches at a fixed pitch of its own, so a change here or to Depth must be
    /// matched there.
    /// </summary>
    public const float Rise = 1.45f;
    public const float WindowWidth = 0.72f;
    public const float WindowHeight = 0.9f;
    /// <summary>
    /// From middle to middle: less WindowWidth, it leaves a gap of 0.7.
    /// </summary>
    public const float WindowSpacing = 1.42f;

    public static readonly Vector3 Door = new(-1.5f, 0, 0);

    /// <summary>Between the two windows.</summary>
    public static readonly Vector3 WindowMiddle = new(0.76f, 1.35f, 0);

    public static readonly Vector3 Chimney = new(1.3f, Height + 0.75f, Depth / 2);

    public static Shape DoorLeaf => field ??= Facades.DoorLeaf(Blue);

    public static Shape Walls => field ??= Front(Butter) + Sides(Butter) + Facades.Door(Blue).At(Door) + PorchLamp;

    public static Shape Roof => field ??= Tiled(RoofTile) + Roofs.Chimney.At(Chimney)
        + Roofs.Dormer(RoofTile).Row(2, x: 2).At(-0.3f, Height + 0.25f, 0.05f);

    /// <summary>Around <see cref="WindowMiddle"/>.</summary>
    public static Shape Windows => field ??= (Facades.Window(WindowWidth, WindowHeight)
        + Block(0.9f, 0.16f, 0.2f, 0.02f).Paint(Blue).At(0, -0.72f, -0.18f)
        + Plants.FlowerBed(0.95f, Pink).Scale(0.9f, 0.7f, 0.7f).At(0, -0.6f, -0.2f)).Row(2, x: WindowSpacing);

    private static Shape PorchLamp =>
        (Sphere(0.09f, 8).Paint(Lamplight).Glow() + Cone(0.13f, 0.09f, 0, 8).Up(0.05f).Paint(Iron)).At(Door + new Vector3(0.78f, 1.95f, -0.12f));

    /// <summary>Clapboards on a stone plinth, around the doorway.</summary>
    public static Shape Front(Color paint)
    {
        float left = Door.X - Facades.DoorWidth / 2, right = Door.X + Facades.DoorWidth / 2;
        // Boards run left of the doorway, right of it and above it; the plinth starts 0.1 past the
        // doorway's right edge.
        return Boarded(-Width / 2, left, 0, paint) + Boarded(right, Width / 2, 0, paint) + Boarded(left, right, Facades.DoorHeight, paint)
            + Block(Width / 2 - right - 0.1f, 0.3f, 0.2f).At((Width / 2 + right + 0.1f) / 2, 0, 0.02f).Paint(Stone);
    }

    /// <summary>The other three walls, the gables and the corner posts.</summary>
    public static Shape Sides(Color paint) =>
        (Block(0.1f, Height, Depth).At(Width / 2 - 0.05f, 0, Depth / 2).MirrorX() + Block(Width, Height, 0.1f).At(0, 0, Depth)
            + Roofs.Gable(Depth, Width, Rise).Turn(y: 90).At(0, Height, Depth / 2)).Paint(paint)
        + Block(0.16f, Height, 0.16f).At(Width / 2 - 0.05f, 0, 0).MirrorX().Paint(Trim);

    /// <summary>
    /// Depth is passed as the span and Width as the length, since the quarter turn then lays the
    /// ridge along x.
    /// </summary>
    public static Shape Tiled(Color tiles) => Roofs.Pitched(Depth, Width, Rise, tiles, eaves: 0.25f).Turn(y: 90).At(0, Height, Depth / 2);

    private static Shape Boarded(float left, float right, float bottom, Color paint)
    {
        // The count is rounded and the height refitted to leave no gap: from the ground, 2.35 /
        // 0.26 gives 9 boards of about 0.261. Too small a height would round to no boards.
        int boards = (int)MathF.Round((Height - bottom) / 0.26f);
        float each = (Height - bottom) / boards;
        return Many(boards, i => Block(right - left, each, 0.08f).Paint(paint.Darker(0.1f), paint.Lighter(0.1f))
            .At((left + right) / 2, bottom + i * each, 0.04f));
    }
}
