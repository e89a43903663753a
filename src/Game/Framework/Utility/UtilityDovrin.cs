namespace SmallChange;

/// <summary>The game's odds and ends. This file holds the numbers, colours, sequences and files.</summary>
public static partial class UtilityDovrin
{
    /// <summary>Inside the data folder, and apart from the save, which no key may reach.</summary>
    public const string JsonFolder = "json";

    public static Color RandomColor => new(Rng.Game.Value(), Rng.Game.Value(), Rng.Game.Value());

    /// <summary>The nearest multiple; halves go to the even one.</summary>
    public static float RoundTo(this float value, float mul) => MathF.Round(value / mul) * mul;

    public static float Sign(this float value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    public static int Sign(this int value) => Math.Sign(value);

    /// <summary>From one range to another, also beyond their ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Color _SetColorAlpha(this Color c, float alpha) => c.WithAlpha(alpha);

    public static void _SetMaterialColorAlpha(this Material mat, float alpha) => mat.Color = mat.Color.WithAlpha(alpha);

    public static bool CompareColorRGB(this Color colorA, Color colorB) =>
        AreClose(colorA.R, colorB.R) && AreClose(colorA.G, colorB.G) && AreClose(colorA.B, colorB.B);

    public static bool CompareColorRGBA(this Color colorA, Color colorB) => colorA.CompareColorRGB(colorB) && AreClose(colorA.A, colorB.A);

    public static void Foreach<T>(this IEnumerable<T> aaa, Action<T> action)
    {
        foreach (var element in aaa)
            action(element);
    }

    /// <summary>Hands each element over with a counter that starts at 1.</summary>
    public static void Foreach<T>(this IEnumerable<T> aaa, Action<int, T> action)
    {
        int counter = 0;
        foreach (var element in aaa)
            action(++counter, element);
    }

    /// <summary>The nearest element, the earlier of two equal ones; all zero for an empty list.</summary>
    public static PointIndexDistance GetClosestPoint<T>(this Vector3 point, IReadOnlyList<T> pointList) where T : Component
    {
        PointIndexDistance closest = default;
        float least = float.PositiveInfinity;
        for (int i = 0; i < pointList.Count; i++)
        {
            var position = pointList[i].Node.Position;
            float squared = Vector3.DistanceSquared(point, position);
            if (squared < least)
                (least, closest) = (squared, new(position, i, MathF.Sqrt(squared)));
        }

        return closest;
    }

    public static void Shuffle<T>(this RandomSource rng, T[] array)
    {
        for (int i = array.Length - 1; i > 0; i--)
        {
            int other = rng.Range(0, i + 1);
            (array[i], array[other]) = (array[other], array[i]);
        }
    }

    /// <summary>Deletes the first file of <see cref="JsonFolder"/> whose name ends with the key. An empty key deletes nothing.</summary>
    public static void DeleteJsonWithKey(string key)
    {
        var folder = new DirectoryInfo(Path.Combine(Device.DataFolder, JsonFolder));
        if (string.IsNullOrEmpty(key) || !folder.Exists)
            return;

        folder.EnumerateFiles()
            .Where(file => file.Name.EndsWith(key, StringComparison.Ordinal))
            .MinBy(static file => file.Name, StringComparer.Ordinal)
            ?.Delete();
    }

    private static bool AreClose(float a, float b) =>
        MathF.Abs(a - b) < Math.Max(0.000001f * Math.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
