using SmallChange.Content.Kit.People;

namespace SmallChange.Game.Tests.Story;

/// <summary>How far points lie outside somebody's trunk or arms, measured on the forms that the skin is cut from.</summary>
internal static class Clearance
{
    private const int Around = 24;

    private static readonly HumanBone[] TrunkBones = [HumanBone.Hips, HumanBone.Spine, HumanBone.Chest];

    /// <summary>Points all over the mitten on a hand, in the world.</summary>
    public static IEnumerable<Vector3> Hand(Animator person, Build build, HumanBone hand)
    {
        // As the hands are modelled: an egg hung under the wrist, a little fuller on a stouter arm.
        float scale = 1.2f * MathF.Sqrt(build.Arms);
        var (middle, radii) = (Skeleton.JointOf(hand) + new Vector3(0, -0.05f, 0) * scale, new Vector3(0.036f, 0.066f, 0.052f) * scale);
        for (int i = 0; i < Around; i++)
        {
            for (int j = 1; j < 6; j++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * i / Around);
                var (ring, height) = MathF.SinCos(MathF.PI * j / 6);
                yield return ToWorld(person, hand, middle + radii * new Vector3(ring * cosine, height, ring * sine));
            }
        }
    }

    /// <summary>Points all over the skin of an upper arm or forearm, in the world.</summary>
    public static IEnumerable<Vector3> Limb(Animator person, Build build, HumanBone limb)
    {
        var (low, high) = RangeOf(limb);
        var form = new Body(build, Color.White).Arm(SideOf(limb));
        for (int k = 0; k <= 6; k++)
        {
            for (int i = 0; i < Around; i++)
                yield return ToWorld(person, limb, form.Point(360f * i / Around, Scalar.Lerp(low, high, k / 6f)));
        }
    }

    /// <summary>How far outside somebody's trunk a point lies; below 0, how deep inside it.</summary>
    public static float OutsideTrunk(Animator person, Build build, Vector3 point)
    {
        var trunk = new Body(build, Color.White).Trunk;
        float least = float.PositiveInfinity;
        foreach (var bone in TrunkBones)
        {
            var rest = ToRest(person, bone, point);
            if (rest.Y is >= Body.Crotch and <= Body.Collar)
                least = Math.Min(least, Outside(trunk, rest));
        }

        return least;
    }

    /// <summary>How far outside both of somebody's arms a point lies; below 0, how deep inside one.</summary>
    public static float OutsideArms(Animator person, Build build, Vector3 point)
    {
        var body = new Body(build, Color.White);
        float least = float.PositiveInfinity;
        foreach (var limb in (HumanBone[])[HumanBone.LeftUpperArm, HumanBone.LeftForearm, HumanBone.RightUpperArm, HumanBone.RightForearm])
        {
            var (rest, (low, high)) = (ToRest(person, limb, point), RangeOf(limb));
            if (rest.Y >= low && rest.Y <= high)
                least = Math.Min(least, Outside(body.Arm(SideOf(limb)), rest));
        }

        return least;
    }

    /// <summary>From the middle of the form's oval at that height, how far beyond its rim the point lies.</summary>
    private static float Outside(Form form, Vector3 rest)
    {
        var (front, back, right, left) = (form.Point(0, rest.Y), form.Point(180, rest.Y), form.Point(90, rest.Y), form.Point(270, rest.Y));
        var middle = new Vector2(right.X + left.X, front.Z + back.Z) / 2;
        var half = new Vector2(MathF.Abs(right.X - left.X), MathF.Abs(front.Z - back.Z)) / 2;
        var off = new Vector2(rest.X, rest.Z) - middle;
        float length = off.Length();
        if (length < 1e-5f)
            return -MathF.Min(half.X, half.Y);

        var along = off / length / half;
        return length - 1 / along.Length();
    }

    private static (float Low, float High) RangeOf(HumanBone limb) => limb is HumanBone.LeftUpperArm or HumanBone.RightUpperArm
        ? (Skeleton.ElbowHeight, Skeleton.ShoulderHeight)
        : (Skeleton.WristHeight, Skeleton.ElbowHeight);

    private static int SideOf(HumanBone limb) => limb is HumanBone.LeftUpperArm or HumanBone.LeftForearm or HumanBone.LeftHand ? -1 : 1;

    // A body is modelled at rest round its node, each bone then carrying its part of it from the bone's joint.
    private static Vector3 ToWorld(Animator person, HumanBone bone, Vector3 rest) =>
        Vector3.Transform(rest - Skeleton.JointOf(bone), person.Bone(bone)!.WorldMatrix);

    private static Vector3 ToRest(Animator person, HumanBone bone, Vector3 world) =>
        Vector3.Transform(world, Matrix4x4.Invert(person.Bone(bone)!.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity)
        + Skeleton.JointOf(bone);
}
