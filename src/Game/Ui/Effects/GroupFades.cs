namespace SmallChange;

/// <summary>How panels come and go. Each fade stops the one under way, so a late hide cannot undo a newer show.</summary>
public static class GroupFades
{
    public const float Seconds = 0.25f;

    extension(UiGroup group)
    {
        public ValueTween<float> FadeTo(float alpha)
        {
            group.KillTweens();
            return group.TweenFade(alpha, Seconds);
        }

        /// <summary>Activates it and fades it in. It takes presses once it is all there.</summary>
        public ValueTween<float> Reveal()
        {
            group.Node.IsActive = true;
            return group.FadeTo(1).OnComplete(() => group.BlocksRays = true);
        }

        /// <summary>Stops taking presses at once and fades out. Its node stays active.</summary>
        public ValueTween<float> Conceal()
        {
            group.BlocksRays = false;
            return group.FadeTo(0);
        }

        /// <summary>Conceals it, and then deactivates its node.</summary>
        public ValueTween<float> Dismiss() => group.Conceal().OnComplete(() => group.Node.IsActive = false);
    }
}
