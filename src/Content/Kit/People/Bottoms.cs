/*
 * Makes each garment as a function that draws nothing until it is given a Body, from which it
 * takes its measurements. The result holds skin as well as cloth: every garment here adds the bare
 * legs it leaves in view. Seat covers the hips for them all, and trousers, shorts and rags add one
 * band per leg through Body.Pair.
 */
using static SmallChange.Content.Kit.People.Skeleton;

namespace SmallChange.Content.Kit.People;

/// <summary>What covers the hips and the legs.</summary>
public static class Bottoms
{
    /// <summary>
    /// How far cloth stands off the leg. Trunks adds 0.004 to it, so the trim lies outside the
    /// shorts and not level with them.
    /// </summary>
    private const float Cloth = 0.008f;

    public static Garment Trousers(Color color) => Legged(color, AnkleHeight + 0.025f);

    /// <summary>
    /// Trunks trims this hem with a band from KneeHeight + 0.055 to + 0.085, which wraps the edge
    /// at + 0.06. Move them together.
    /// </summary>
    public static Garment Shorts(Color color) => Legged(color, KneeHeight + 0.06f);

    /// <summary>Swimming shorts with a stripe down each side.</summary>
    public static Garment Trunks(Color color, Color trim) => body => Shorts(color)(body)
        + (body.Trunk.Band(Body.Waist - 0.025f, Body.Waist, 0.009f)
            + Body.Pair(side => body.Leg(side).Band(KneeHeight + 0.055f, KneeHeight + 0.085f, Cloth + 0.004f))).Paint(trim);

    public static Garment Briefs(Color color) => body => Seat(body).Paint(Body.Rounded(color)) + body.BareLegs();

    /// <summary>
    /// The hem is a height, so a larger number gives a shorter skirt.
    /// </summary>
    public static Garment Skirt(Color color, float hem = 0.36f, float flare = 0.04f, float tatters = 0) => body =>
        body.Skirt(hem, flare).Band(hem, Body.Waist + 0.03f, 0.004f, tatters).TwoSided().Paint(color.Darker(0.1f), color)
        + Seat(body).Paint(color.Darker(0.2f)) + body.BareLegs(ThighHeight - 0.02f);

    /// <summary>Trousers torn off at two lengths, with a patched knee.</summary>
    public static Garment Rags(Color color) => body => body.BareLegs(KneeHeight + 0.05f)
        + (Seat(body) + Body.Pair(side => body.Leg(side).Band(side < 0 ? 0.2f : 0.27f, Body.LegTop, Cloth, tatters: 0.045f))).Paint(color)
        + Trimmings.Mend(body.Leg(-1), 0, KneeHeight + 0.02f, Cloth, Palette.Brick, degrees: 36);

    /// <summary>
    /// The bare leg is asked for up to 0.02 above the hem, so skin and cloth overlap there and no
    /// gap opens.
    /// </summary>
    private static Garment Legged(Color color, float hem) => body => body.BareLegs(hem + 0.02f)
        + (Seat(body) + Body.Pair(side => body.Leg(side).Band(hem, Body.LegTop, Cloth))).Paint(Body.Creased(color, hem, KneeHeight, Body.Waist));

    private static Shape Seat(Body body) => body.Trunk.Band(Body.Crotch, Body.Waist, 0.004f);
}
