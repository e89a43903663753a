/*
 * Dresses the street for one chapter, on start for the one that GameLoop gives. SetMap picks
 * entries of levels by their index, so their order matters and six are needed.
 */
namespace SmallChange;

/// <summary>For a street that several chapters share: shows the scenery, the sun and the fog of the one being played.</summary>
public sealed class MapEnabler : ScriptBase
{
    private const float MorningSun = 1.5f, NoonSun = 1.7f;
    private const float NightFogStart = 2, NightFogEnd = 20;
    private const int DuskChapter = 5;

    /// <summary>Six sets of scenery.</summary>
    public required Node[] levels;

    public required Light directionalLight;

    private static Color DuskFog => new(0.6117647f, 0.4509804f, 0.7058824f);

    private static Color NightFog => new(0.8862745f, 0.6862745f, 1);

    public void SetMap(int chapter)
    {
        // Chapter 4 shows two sets at once, 5 keeps only one of them, and everything from 6 on
        // shares the last.
        int[] shown = chapter switch { <= 0 => [0], 1 or 2 => [1], 3 => [2], 4 => [4, 3], 5 => [4], _ => [5] };
        foreach (var set in levels.Where((_, index) => !shown.Contains(index)))
            set.IsActive = false;

        foreach (int index in shown)
            levels[index].IsActive = true;

        directionalLight.Intensity = chapter <= 0 ? MorningSun : NoonSun;
        // Chapter 5 changes only the fog's colour, later ones its range too; up to 4 the fog stays
        // as it is.
        if (chapter == DuskChapter)
            Atmosphere.Current?.FogColor = DuskFog;
        else if (chapter > DuskChapter && Atmosphere.Current is { } air)
            (air.FogColor, air.FogStart, air.FogEnd) = (NightFog, NightFogStart, NightFogEnd);
    }

    protected override void OnStart() => SetMap(GameLoop.GetBaseLevelForStory());
}
