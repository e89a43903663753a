/*
 * Runs the saucer as two tweened nodes, the body and the beam that hangs from it. Initialize comes
 * first: it hides both and stores the height and the beam animations that later calls use. MoveTo
 * then shows the body, and StartBeam and StopBeam grow and shrink the beam.
 */
namespace SmallChange;

public sealed partial class Story_Beach_Night
{
    /// <summary>The flying saucer of the outro, and its beam.</summary>
    public sealed class Ufo
    {
        private const float HoverDegreesPerSecond = 120;
        private const float BeamFrom = 0.2f;
        private const float BeamSeconds = 1;
        private const float PulseSeconds = 0.3f;

        public required Node _ufo;

        /// <summary>Hangs from the saucer, so that it grows downwards as its y scale does.</summary>
        public required Node _ufoBeam;

        /// <summary>Its first blend shape pulses its lights.</summary>
        public required MeshRenderer _ufoSkinnedMeshRenderer;

        public float _defaultYPos;
        public BeamAnimation[] _ufoBeamAnimations = [];

        public void Initialize()
        {
            _ufo.IsActive = _ufoBeam.IsActive = false;
            _defaultYPos = _ufo.Position.Y;
            _ufoBeamAnimations = [.. _ufo.SelfAndDescendants(includeInactive: true).SelectMany(static node => node.Components).OfType<BeamAnimation>()];
            // One way takes 0.3 seconds, so a full pulse there and back lasts 0.6.
            _ufoSkinnedMeshRenderer.TweenBlendWeight(0, MeshRenderer.FullWeight, PulseSeconds).From(0)
                .Loops(Tween.Endless, LoopKind.BackAndForth).Ease(Ease.Linear);
        }

        /// <summary>Flies there spinning, and then hovers, turning slowly.</summary>
        public void MoveTo(Vector3 pos, Action? onComplete, float duration, bool overrideYPos)
        {
            // Ends the endless hover spin of an earlier flight, which would otherwise turn the
            // saucer along with the new one.
            _ufo.KillTweens();
            _ufo.Euler = Vector3.Zero;
            _ufo.TweenSpin(new(0, 360, 0), duration);
            _ufo.IsActive = true;
            if (overrideYPos)
                pos.Y = _defaultYPos;

            _ufo.TweenMove(pos, duration).OnComplete(() =>
            {
                // Each one-second loop adds 120 degrees to the last, so a full turn takes three
                // seconds.
                _ufo.TweenSpin(new(0, HoverDegreesPerSecond, 0), 1).Loops(Tween.Endless, LoopKind.Incremental).Ease(Ease.Linear);
                onComplete?.Invoke();
            });
        }

        public void StartBeam()
        {
            // A shrink still running from StopBeam would switch the beam off when it completed.
            _ufoBeam.KillTweens();
            _ufoBeam.LocalScale = new(1, BeamFrom, 1);
            _ufoBeam.IsActive = true;
            _ufoBeam.TweenScaleY(1, BeamSeconds).OnComplete(() => Array.ForEach(_ufoBeamAnimations, static animation => animation.Play()));
        }

        public void StopBeam()
        {
            Array.ForEach(_ufoBeamAnimations, static animation => animation.Pause());
            // Stopped while still growing, the beam would otherwise start its animations after
            // this pause.
            _ufoBeam.KillTweens();
            _ufoBeam.TweenScaleY(0, BeamSeconds).OnComplete(() => _ufoBeam.IsActive = false);
        }
    }
}
