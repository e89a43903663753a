/*
 * Supplies fixed and random spots at one floor height; the random ones are drawn afresh on each
 * read, so a caller that needs the same spot twice must keep the value.
 */
namespace SmallChange;

public sealed partial class Story_Hangover
{
    /// <summary>The world positions that the room is built around.</summary>
    public static class PosUtility
    {
        public const float FloorHeight = 0.05f;

        private const float OutsideZ = -7;

        public static Vector3 RandPosOutsideLeft => Outside(15, 17);

        public static Vector3 RandPosOutsideRight => Outside(19, 21);

        public static Vector3 RandPosOutsideMiddle => Outside(16, 18);

        public static Vector3 CannonGuyLandingPos => new(18.66f, FloorHeight, -1.38f);

        private static Vector3 Outside(float fromX, float toX) => new(Rng.Game.Range(fromX, toX), FloorHeight, OutsideZ);
    }
}
