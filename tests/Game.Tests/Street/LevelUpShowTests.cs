/*
 * Measures how much of the hero's face is hidden by the particle effects that celebrate a level, a
 * new act and a skill. The test sets off the celebrations one after another and, frame by frame,
 * keeps the worst share that each effect reached. That share comes from projecting the face and
 * the particle quads onto the screen and sampling points of the face. An effect that never had a
 * live particle fails the test too, so a broken trigger can't pass as a clear view.
 */
using SmallChange.Content.Kit.People;
using static SmallChange.Game.Tests.Street.StreetRun;

namespace SmallChange.Game.Tests.Street;

public sealed class LevelUpShowTests
{
    /// <summary>Most of a big cartoon head is its face, seen from the front.</summary>
    private const float FaceRadius = 0.17f;

    /// <summary>
    /// With the 441 sample points that fall in the face, 66 covered ones pass (0.1497) and 67 fail
    /// (0.1519).
    /// </summary>
    private const float MostCovered = 0.15f;

    [Fact]
    public void The_stars_of_a_level_the_puff_of_a_new_act_the_confetti_of_its_video_and_the_stars_of_a_skill_leave_his_face_in_view()
    {
        using var street = new StreetRun();
        var effects = new[]
        {
            The<CharacterLevelManager>().pSystem, street.Beggar.newBegParticle, street.Beggar.newBegClaimParticle, The<CharacterData>().newBegParticle,
        };
        var worst = new Dictionary<ParticleEmitter, float>();

        LevelUp();
        Watch(2.5f);
        Assert.True(street.Beggar.props.lv2Board.IsActive);
        street.Take("BegLevelOffer");
        Watch(3);
        The<StatButtonBase>().OnLevelUp();
        Watch(1.5f);

        Assert.All(effects, effect => Assert.True(worst.ContainsKey(effect), $"{effect.Node.Name} never showed"));
        Assert.All(worst, pair => Assert.True(pair.Value < MostCovered, $"{pair.Key.Node.Name} on {pair.Key.Node.Parent?.Name} covered {pair.Value:P0} of his face"));

        void Watch(float seconds)
        {
            for (float left = seconds; left > 0; left -= TestRun.FrameTime)
            {
                street.Game.Frames();
                foreach (var effect in effects)
                {
                    // Null means that no particle was live and adds no entry, while a share of 0
                    // does; the check that an effect showed at all rests on that difference.
                    if (ShareOfFaceCovered(street.Rig.Hero.Animator, effect) is { } share)
                        worst[effect] = MathF.Max(share, worst.GetValueOrDefault(effect));
                }
            }
        }
    }

    /// <summary>How much of his face lies under the effect's particles that are nearer the camera than it; null while none is live.</summary>
    private static float? ShareOfFaceCovered(Animator hero, ParticleEmitter effect)
    {
        var camera = SceneCamera.main!;
        var centre = hero.Bone(HumanBone.Head)!.ToWorld(Skeleton.HeadCentre - Skeleton.JointOf(HumanBone.Head));
        var face = camera.WorldToScreen(centre);
        // Projecting a second point, moved sideways along the camera's right, turns the radius
        // from world units into pixels at the head's present distance.
        float radius = Vector2.Distance(camera.WorldToScreen(centre + camera.Node.Right * FaceRadius).XY, face.XY);

        var corners = new List<Vertex>();
        foreach (var layer in effect.Node.GetAllInChildren<ParticleEmitter>())
            layer.AppendTriangles(corners, camera.Node);
        if (corners.Count == 0)
            return null;

        // Six corners make one quad of two triangles. Faint quads are skipped, as are those with
        // any corner behind the camera or no nearer than the face. What remains becomes its
        // upright bounding box, so a turned quad counts for somewhat more than it covers.
        var pieces = corners.Chunk(6)
            .Where(quad => quad[0].Color.A > 0.3f)
            .Select(quad => quad.Select(corner => camera.WorldToScreen(corner.Position)).ToArray())
            .Where(quad => quad.All(corner => corner.Z > 0 && corner.Z < face.Z))
            .Select(quad => (Min: quad.Aggregate(Vector3.Min).XY, Max: quad.Aggregate(Vector3.Max).XY))
            .ToList();

        const int Steps = 12;
        int inFace = 0, covered = 0;
        for (int i = -Steps; i <= Steps; i++)
        {
            for (int j = -Steps; j <= Steps; j++)
            {
                // Steps from -12 to 12 become offsets from -1 to 1, and those outside the unit
                // circle are left out, which makes the square grid a round face.
                var offset = new Vector2(i, j) / Steps;
                if (offset.LengthSquared() > 1)
                    continue;

                var point = face.XY + offset * radius;
                inFace++;
                if (pieces.Any(piece => Vector2.LessThanOrEqualAll(piece.Min, point) && Vector2.LessThanOrEqualAll(point, piece.Max)))
                    covered++;
            }
        }

        return (float)covered / inFace;
    }
}
