using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

/// <summary>Round faces that pop up over somebody's head. They face +z.</summary>
public static class Emojis
{
    /// <summary>Angry, cool, crying, happy, queasy, sad and smiling.</summary>
    public static IReadOnlyList<Mesh> All => field ??=
    [
        Ball(Color.Hex(0xF4603E), FaceActivity.AngryMiddle),
        Ball(Yellow, FaceActivity.HappySoft) + Headwear.Sunglasses(Ink),
        Ball(Yellow, FaceActivity.SadHard),
        Ball(Yellow, FaceActivity.HappyHard),
        Ball(Color.Hex(0x9CCB52), FaceActivity.ConfusedMiddle),
        Ball(Yellow, FaceActivity.SadMiddle),
        Ball(Yellow, FaceActivity.HappySoft),
    ];

    private static Shape Ball(Color color, FaceActivity mood) =>
        Skull.Ball.Paint(color).Glow(0.4f) + new FaceModel(new(Ink, Ink), color).Draw(Expression.All[(int)mood]);
}
