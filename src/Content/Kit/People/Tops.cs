/*
 * Makes the garments that cover the trunk and the arms. Each is a function that takes a body and
 * returns a shape, so one garment can be built from another by calling it with the same body. A
 * top has to supply whatever skin it leaves bare on trunk and arms, through Skin, BareArms or
 * Arms; throat and hands are added by whoever dresses the body. Layers are kept apart by their
 * lift off the skin, counted mostly from Cloth, so a new detail needs a lift above what it lies
 * on.
 */
using static SmallChange.Content.Kit.People.Skeleton;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Kit.People;

public enum Sleeves { None, Short, Long }

/// <summary>What covers the trunk and the arms.</summary>
public static class Tops
{
    /// <summary>How far a top stands off the skin. Trimmings go above it.</summary>
    public const float Cloth = 0.012f;

    /// <summary>
    /// Just above the hip joint at 0.58. Bare skin starts at this height too, so a top with a
    /// higher hem shows skin below it.
    /// </summary>
    private const float Hem = 0.6f;
    private const float Navel = 0.72f;

    /// <summary>A bare chest, with the soft line under each side of it, collarbones, shoulder blades and a navel.</summary>
    public static Garment Bare => body => Skin(body, coveredFrom: Body.Collar) + Body.Pair(side =>
    {
        // Reverses the left side, so that the angle falls as u grows on both sides and the two
        // strokes run the same way round the trunk.
        float Mirror(float u) => side < 0 ? 1 - u : u;
        return Body.Stroke(body.Trunk, u =>
        {
            // From the middle outwards the line starts at 0.868, sags to about 0.851 halfway and
            // ends near 0.875.
            float t = Mirror(u);
            return (Across(body, side * (0.025f + 0.11f * t)), 0.868f - 0.028f * float.SinPi(t * 0.85f) + 0.02f * t);
        }, 0.03f, body.TrunkSkinAt, 0.13f)
        + Body.Stroke(body.Trunk, u =>
        {
            // Taking the angle from 180 puts the stroke on the back and turns its direction round.
            // Reversing t once more makes the angle fall with u, as it does in front.
            float t = 1 - Mirror(u);
            return (180 - Across(body, side * (0.035f + 0.08f * t)), 0.885f - 0.018f * float.SinPi(t) + 0.015f * t);
        }, 0.026f, body.TrunkSkinAt, 0.1f, steps: 2);
    });

    /// <summary>Bare skin from the hem up, and both arms, with collarbones, and a navel if what covers the trunk starts above it.</summary>
    private static Shape Skin(Body body, float coveredFrom)
    {
        var skin = body.Trunk.Bare(Hem, Body.Collar).Paint(body.TrunkSkinAt) + body.BareArms()
            + Body.Pair(side => Body.Stroke(body.Trunk, u =>
            {
                // Reversed on the left for the same reason as in Bare: both collarbones run the
                // same way round.
                float t = side < 0 ? 1 - u : u;
                return (Across(body, side * (0.025f + 0.085f * t)), 0.996f + 0.018f * t);
            }, 0.02f, body.TrunkSkinAt, 0.09f, steps: 2));
        // The limit is 0.74, a little above the navel, so a hem at 0.73 still leaves it out.
        // Strappy's usual hem of 0.6 does too.
        return coveredFrom < Navel + 0.02f ? skin : skin + Body.Dimple(body.Trunk, Navel, 0.012f, 0.018f, body.TrunkSkinAt, 0.4f);
    }

    /// <summary>The angle from the front of a point so far across the chest.</summary>
    private static float Across(Body body, float across) => -MathF.Asin(Math.Clamp(across / body.Build.Chest, -1, 1)) * Scalar.RadToDeg;

    public static Garment Shirt(Color color, Sleeves sleeves = Sleeves.Short) => body =>
        Torso(body).Paint(Body.Creased(color, Hem)) + Neckline(body).Paint(color.Darker(0.15f)) + Arms(body, color, sleeves);

    /// <summary>
    /// The stripes start at 0.67, 0.78 and 0.89, each 0.045 high, and lie 0.002 above the shirt so
    /// that they are not lost in it.
    /// </summary>
    public static Garment Striped(Color color, Color stripes, Sleeves sleeves = Sleeves.Short) => body =>
        Shirt(color, sleeves)(body) + Many(3, i => body.Trunk.Patch(0.67f + 0.11f * i, 0.715f + 0.11f * i, 0, 360, Cloth + 0.002f, 12)).Paint(stripes);

    /// <summary>A holiday shirt, open at the neck.</summary>
    public static Garment Flowery(Color color, Color flowers) => body => Torso(body).Paint(Body.Creased(color, Hem)) + Arms(body, color, Sleeves.Short)
        + Opening(body, 0.92f, 0.045f).Paint(body.Skin) + Trimmings.ShirtCollar(flowers)(body)
        + Many(16, i => body.Trunk.Carry(Flat(Outline.Star(0.028f, 0.016f)).Turn(y: 180 - i * 137.5f)
            .At(body.Trunk.Point(i * 137.5f, 0.64f + 0.018f * i, Cloth + 0.004f)))).Paint(flowers);

    /// <summary>
    /// The pocket narrows from 0.18 to 0.12 across, and the two cords are strips 0.008 wide, 0.03
    /// to either side of the middle.
    /// </summary>
    public static Garment Hoodie(Color color) => body => Shirt(color, Sleeves.Long)(body)
        + body.Trunk.Carry(Torus(0.088f, 0.036f, 10, 5).Turn(x: 18).At(0, 1.05f, -0.025f)).Paint(color.Darker(0.12f))
        + body.Trunk.Panel(0.64f, 0.75f, Cloth + 0.005f, t => (-0.09f + 0.03f * t, 0.09f - 0.03f * t), 4).Paint(color.Darker(0.12f))
        + Body.Pair(side => body.Trunk.Panel(0.89f, 1, Cloth + 0.004f, _ => (side * 0.03f - 0.004f, side * 0.03f + 0.004f), 1)).Paint(Palette.White);

    /// <summary>Buttoned, with lapels and cuffs, over a shirt.</summary>
    public static Garment Jacket(Color color, Color shirt) => body =>
    {
        const float Fastening = 0.76f;
        // The lapels lie 0.004 above the shirt's opening and so cover it where they overlap.
        var lapels = Body.Pair(side => body.Trunk.Panel(Fastening, 1.025f, Cloth + 0.007f, t =>
        {
            // Both edges start near the middle at the fastening; at the top they are 0.056 and
            // 0.091 out. On the left the signs turn their order round, so the smaller is put first
            // again, as the panels elsewhere have it.
            var (inner, outer) = (side * 0.056f * t, side * (0.006f + 0.125f * t - 0.04f * t * t * t));
            return (MathF.Min(inner, outer), MathF.Max(inner, outer));
        }));
        // Torso and creases have to be given the same hem. The cuffs reach from 0.536 to 0.565 and
        // the sleeves end at 0.56, so the shirt shows below the sleeve and runs on beneath it, at
        // a lift of 0.006 against 0.009.
        return Torso(body, hem: 0.555f).Paint(Body.Creased(color, 0.555f)) + Arms(body, color, Sleeves.Long) + Opening(body, Fastening, 0.062f).Paint(shirt)
            + lapels.Paint(color.Lighter(0.14f)) + Trimmings.ShirtCollar(shirt)(body) + Trimmings.Buttons(Palette.Gold, 0.66f, 0.73f, 2)(body)
            + Body.Pair(side => body.Arm(side).Band(WristHeight - 0.004f, WristHeight + 0.025f, 0.006f)).Paint(shirt);
    };

    /// <summary>Hangs open over a shirt.</summary>
    public static Garment OpenJacket(Color color, Color shirt, Sleeves sleeves = Sleeves.Long) => body =>
        Torso(body).Paint(shirt) + Arms(body, color, sleeves) + Neckline(body).Paint(shirt.Darker(0.15f))
        + body.Trunk.Patch(Hem - 0.02f, Body.Collar, 24, 336, Cloth + 0.009f, 12).Paint(color)
        + Body.Pair(side => body.Trunk.Patch(Hem - 0.02f, Body.Collar, side * 27 - 6, side * 27 + 6, Cloth + 0.014f, 1)).Paint(color.Lighter(0.18f));

    /// <summary>Leaves the shoulders bare but for two straps: a vest, a bodice, or with a high hem a bikini.</summary>
    public static Garment Strappy(Color color, float hem = Hem) => body => Skin(body, coveredFrom: hem)
        + body.Trunk.Band(hem, 0.94f, 0.008f).Paint(Body.Rounded(color, underBust: 0.3f)) + Body.Pair(side =>
            body.Trunk.Patch(0.94f, Body.Collar, side * 34 - 7, side * 34 + 7, 0.006f, 1)
            + body.Trunk.Patch(0.94f, Body.Collar, side * 146 - 7, side * 146 + 7, 0.006f, 1)).Paint(color);

    /// <summary>A coat worn to tatters, with one sleeve gone, over what was once a shirt.</summary>
    public static Garment Rags(Color coat, Color shirt) => body =>
    {
        const float Over = Cloth + 0.009f;
        // The left sleeve ends at 0.69, below the elbow at 0.75, and the right one at 0.86, well
        // above it.
        Shape Sleeve(int side, float end) => body.Arm(side).Band(end, Body.ShoulderTop, Cloth, tatters: 0.045f);

        // The skin goes up to 0.9, past the higher sleeve end; a sleeve that ended above that
        // would leave a gap. The brackets keep the coat's paint off the arms.
        return body.BareArms(0.9f) + (body.Trunk.Band(0.6f, Body.Collar, Over, tatters: 0.065f) + Sleeve(-1, 0.69f) + Sleeve(1, 0.86f))
                .Paint(coat.Darker(0.15f), coat)
            + body.Trunk.Panel(0.68f, Body.Collar, Over + 0.003f, t => (-0.004f - 0.06f * t, 0.004f + 0.06f * t)).Paint(shirt)
            + Trimmings.Mend(body.Trunk, -52, 0.69f, Over, Palette.Orange) + Trimmings.Mend(body.Trunk, 50, 0.85f, Over, Palette.Butter)
            + Trimmings.Mend(body.Trunk, 165, 0.8f, Over, Palette.Brick);
    };

    /// <summary>
    /// Left unpainted, as are Neckline and Opening, so that each garment picks its own colour.
    /// </summary>
    private static Shape Torso(Body body, float hem = Hem) => body.Trunk.Band(hem, Body.Collar, Cloth);

    /// <summary>
    /// A ring at the height where Torso stops, which covers its upper edge.
    /// </summary>
    private static Shape Neckline(Body body) => body.Trunk.Carry(Torus(0.062f, 0.014f, 8, 3).Up(Body.Collar));

    /// <summary>
    /// Nothing is cut out of the torso: this wedge lies on it and is painted as what would show,
    /// skin or shirt. The extra 0.001 keeps its lower end from having no width.
    /// </summary>
    private static Shape Opening(Body body, float from, float halfWidth) =>
        body.Trunk.Panel(from, Body.Collar, Cloth + 0.003f, t => (-halfWidth * t - 0.001f, halfWidth * t + 0.001f));

    /// <summary>
    /// Long sleeves end at 0.56 and short ones at 0.85. The skin reaches 0.02 further up than the
    /// cuff, so no gap opens at the sleeve's end.
    /// </summary>
    private static Shape Arms(Body body, Color color, Sleeves sleeves)
    {
        if (sleeves == Sleeves.None)
            return body.BareArms();

        float cuff = sleeves == Sleeves.Long ? WristHeight + 0.02f : 0.85f;
        return body.BareArms(cuff + 0.02f)
            + Body.Pair(side => body.Arm(side).Band(cuff, Body.ShoulderTop, 0.009f)).Paint(Body.Creased(color, cuff, ElbowHeight));
    }
}
