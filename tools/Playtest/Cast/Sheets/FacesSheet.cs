/*
 * Lines up close-ups of two looks, each with one cell for every FaceActivity and one asleep,
 * followed by the emojis. CloseUp dresses only what the frame needs and leaves the expression to
 * the action it is given.
 */
using SmallChange.Content.Kit.People;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Every expression on the man in rags and on the woman in her suit, and the emojis.</summary>
public sealed class FacesSheet() : Sheet("faces")
{
    public override (int Width, int Height) CellSize => (230, 230);

    public override int Columns => 8;

    public override IEnumerable<Cell> Cells =>
    [
        .. Faces(HeroLook.Man, stage: 0),
        .. Faces(HeroLook.Woman, stage: 2),
        .. Emojis.All.Select(static emoji => Studio.Model("Emoji", emoji, yaw: 180, pitch: 5)),
    ];

    /// <summary>
    /// Sleep is a flag of the blinker and not a FaceActivity, so it needs a cell of its own; new
    /// enum values appear by themselves.
    /// </summary>
    private static IEnumerable<Cell> Faces(HeroLook look, int stage) =>
    [
        .. Enum.GetValues<FaceActivity>().Select(face => CloseUp(face.ToString(), look, stage, hero => hero.Showing(face))),
        CloseUp("Asleep", look, stage, static hero => hero.Blinker.IsAsleep = true),
    ];

    /// <summary>
    /// The stage indexes both Hairs and Clothes and must exist in both. Take(1) lets a look without
    /// beards pass.
    /// </summary>
    private static Cell CloseUp(string caption, HeroLook look, int stage, Action<Person> act) => new(caption, scene =>
    {
        var hero = new Person(scene.Node("Hero"), look.Face);
        foreach (var piece in (Mesh[])[HeroLook.Head, look.Hairs[stage], look.Clothes[stage], .. look.Beards.Take(1)])
            hero.Wear("Piece", piece);

        act(hero);
        Studio.Shoot(scene, Skeleton.HeadCentre, height: 0.75f, yaw: 186, pitch: 8);
    });
}
