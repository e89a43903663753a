namespace SmallChange.Content.Kit.Acting;

/// <summary>Makes clips for people out of poses. A key is (seconds, pose) or (seconds, pose, arrival).</summary>
public static class Act
{
    private const float SamplesPerSecond = 30;
    private const int FewestSamples = 20;

    /// <summary>Plays the keys, the first at 0, and holds the last.</summary>
    public static Clip Once(params Key<Pose>[] keys) => Bake(Clip.Once(keys[^1].Time), new Performance(keys, loops: false).At);

    /// <summary>Plays the keys, the first at 0, and flows back to the first.</summary>
    public static Clip Loop(float seconds, params Key<Pose>[] keys) =>
        Bake(Clip.Looping(seconds), new Performance([.. keys, keys[0] with { Time = seconds }], loops: true).At);

    /// <summary>Loops through poses at an even pace.</summary>
    public static Clip Cycle(float seconds, params Pose[] poses) =>
        Loop(seconds, [.. poses.Select((pose, i) => new Key<Pose>(seconds * i / poses.Length, pose))]);

    /// <summary>Holds a pose, breathing.</summary>
    public static Clip Breathe(Pose pose, float seconds = 2.4f) =>
        Cycle(seconds, pose, pose.Shrug(0.012f).Torso(pose.TorsoAngles.X - 3, pose.TorsoAngles.Y, -pose.TorsoAngles.Z));

    /// <summary>Loops a pose that is worked out from the phase, 0 to 1.</summary>
    public static Clip Loop(float seconds, Func<float, Pose> poseAt) => Bake(Clip.Looping(seconds), time => Stance.Of(poseAt(time / seconds)));

    /// <summary>Plays once a pose that is worked out from the time in seconds.</summary>
    public static Clip Once(float seconds, Func<float, Pose> poseAt) => Bake(Clip.Once(seconds), time => Stance.Of(poseAt(time)));

    /// <summary>Keys that go round some poses, one every so often from one time to another, to spread among other keys.</summary>
    public static IEnumerable<Key<Pose>> Repeat(float from, float to, float every, params Pose[] poses) =>
        Enumerable.Range(0, (int)((to - from) / every + 1.001f)).Select(i => new Key<Pose>(from + i * every, poses[i % poses.Length]));

    private static Clip Bake(Clip clip, Func<float, Stance> stanceAt)
    {
        int steps = Math.Max(FewestSamples, (int)MathF.Ceiling(clip.Seconds * SamplesPerSecond));
        var samples = Enumerable.Range(0, steps + 1)
            .Select(i => i == steps ? clip.Seconds : clip.Seconds * i / steps)
            .Select(time => (Time: time, Bones: stanceAt(time).Solve()))
            .ToArray();
        Key<T>[] KeysOf<T>(Func<BonePose, T> read) => Array.ConvertAll(samples, s => new Key<T>(s.Time, read(s.Bones), Arrival.Linear));

        foreach (var bone in Enum.GetValues<HumanBone>())
            clip = clip.Rotate(bone.ToString(), KeysOf(bones => bones.Rotations[(int)bone]));

        return clip.Move(nameof(HumanBone.Hips), KeysOf(static bones => bones.Hips))
            .Shift(nameof(HumanBone.LeftUpperArm), KeysOf(static bones => bones.LeftShrug))
            .Shift(nameof(HumanBone.RightUpperArm), KeysOf(static bones => bones.RightShrug));
    }
}
