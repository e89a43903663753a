/*
 * Keeps the beach props in step with what has been bought. Each helper has two ways in: OnBought
 * sets IsBought and brings the prop in with an animation, while Initialize sets its look at once
 * from IsBought, as a restart needs. A change to how a bought prop looks therefore has to be made
 * in both.
 */
using KovGameBase;
using static SmallChange.Staging;

namespace SmallChange;

// The cards that buy something.
public sealed partial class Story_Beach
{
    /// <summary>
    /// The scale ends at 1 whatever it was before, so this suits only props whose resting scale is
    /// 1.
    /// </summary>
    private static void PopUp(Node prop, float seconds, float delay = 0)
    {
        prop.IsActive = true;
        prop.TweenScale(1, seconds).From(0).Ease(Ease.OutBack, overshoot: 1.2f).Delay(delay);
    }

    /// <summary>The swim ring that he wears.</summary>
    public sealed class Searing : CardHelper
    {
        public required Node _playerSearing;

        public override void Initialize() => _playerSearing.IsActive = IsBought;

        /// <summary>
        /// IsBought is left as it is, so a later call to Initialize puts the ring back on.
        /// </summary>
        public void TakeOff() => _playerSearing.IsActive = false;

        public override IEnumerator<Wait> OnBought()
        {
            IsBought = true;
            PopUp(_playerSearing, seconds: 1, delay: 1);
            // Covers the pop-up: a delay of 1 second and a growth of 1.
            yield return Pause(2);
        }
    }

    /// <summary>The large float that waits on the water.</summary>
    public sealed class KingsLifesaver : CardHelper
    {
        public required Node _kingsLifesaver;

        public Vector3 SitRotation => _kingsLifesaver.Euler;

        public void MoveKingsLifesaver(Vector3 pointPlayerSwim) => _kingsLifesaver.Position = pointPlayerSwim;

        public override void Initialize() => (_kingsLifesaver.IsActive, _kingsLifesaver.LocalScale) = (IsBought, Vector3.One);

        public override IEnumerator<Wait> OnBought()
        {
            IsBought = true;
            PopUp(_kingsLifesaver, seconds: 1, delay: 1);
            yield return Pause(2);
        }
    }

    /// <summary>Shade. Until he has it, the screen pulses red and his head steams.</summary>
    public sealed class SunbedAndUmbrella : CardHelper
    {
        public required Node _sunbed;

        /// <summary>Its first blend shape opens it.</summary>
        public required MeshRenderer _umbrella;

        public Color _vignetteColorHot = new(1, 0, 0);
        public required ParticleEmitter[] _headSmokes;

        public override void Initialize()
        {
            // Both looks are set in full. While hot, the bed is hidden, the umbrella is furled but
            // still standing, the screen is red and the smoke plays; once bought, each of these is
            // reversed except the standing umbrella.
            bool isHot = !IsBought;
            _sunbed.IsActive = !isHot;
            _umbrella.Node.IsActive = true;
            _umbrella.BlendWeights[0] = isHot ? 0 : MeshRenderer.FullWeight;
            VignetteHandler.Instance?.Vignette(duration: 0, delay: 0, _vignetteColorHot, alpha: isHot ? 1 : 0, isHot, flickeringSpeed: 1);
            Array.ForEach(_headSmokes, isHot ? static smoke => smoke.Play() : PutOut);
        }

        /// <summary>
        /// The red vignette is not touched here: the card's scene makes its own vignette calls,
        /// first in the cool colour and then with an alpha of 0.
        /// </summary>
        public override IEnumerator<Wait> OnBought()
        {
            IsBought = true;
            PopUp(_sunbed, seconds: 0.5f);
            _umbrella.TweenBlendWeight(0, MeshRenderer.FullWeight, 0.5f).OnComplete(static () => GameSound.Play(SoundName.UmbrellaOpened));
            Array.ForEach(_headSmokes, PutOut);
            yield return Pause(1);
        }

        private static void PutOut(ParticleEmitter smoke)
        {
            smoke.StopEmitting();
            smoke.Clear();
        }
    }
}
