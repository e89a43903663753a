namespace SmallChange;

/// <summary>Holds interface elements over the character. Their parent's rectangle must be the whole screen.</summary>
internal static class BoneTracking
{
    /// <summary>Nothing flies while a chapter is still restoring itself.</summary>
    private const float SettlingSeconds = 1;

    /// <summary>The bone of the animator that came with an event, if something may fly to it now.</summary>
    public static Node? BoneOf(object? payload, HumanBone bone)
    {
        if (StoryBase.LevelTime < SettlingSeconds)
            return null;

        if (payload is Animator { IsDestroyed: false } animator)
            return animator.Bone(bone);

        Log.Info("characterAnimator null");
        return null;
    }

    extension(UiRect rect)
    {
        /// <summary>Where it is now, as an anchor.</summary>
        public Vector2 ScreenAnchor => rect.Node.Position.XY / Screen.Size;

        public void PinOver(Node bone, Vector3 worldOffset)
        {
            if (SceneCamera.main is { } camera && bone.Exists())
                rect.PinTo(camera.WorldToViewport(bone.Position + worldOffset).XY);
        }
    }
}
