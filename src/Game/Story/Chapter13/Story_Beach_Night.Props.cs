/*
 * Holds the props that the cards bring out, each with its own way of appearing. Initialize sets a
 * prop's starting state, and the card's scene runs OnBought, which marks it as bought and plays
 * its arrival. Chairs and the campfire take their starting state from IsBought, while the lanterns
 * start hidden either way. Tweens begun in OnBought can outlast it, so a scene may go on while a
 * prop is still moving.
 */
using static SmallChange.Staging;

namespace SmallChange;

// The cards that leave something on the beach.
public sealed partial class Story_Beach_Night
{
    private const float PopUpFrom = 0.4f;

    private static void PopUp(Node prop, float seconds)
    {
        // Shrunk before it is shown, so that it is not seen at full size first. It ends at scale 1
        // whatever scale it had before.
        prop.LocalScale = new(PopUpFrom);
        prop.IsActive = true;
        prop.TweenScale(1, seconds).Ease(Ease.OutBack);
    }

    /// <summary>Two deckchairs by the fire: hers on the left, his on the right.</summary>
    public sealed class Chairs : CardHelper
    {
        private const float LeftSeatDepth = 0.25f, RightSeatDepth = 0.2f;

        /// <summary>He sits turned towards her.</summary>
        private const float RightChairTurn = 30;

        public required Node _leftChair, _rightChair;

        public Vector3 PointLeftChairSit => _leftChair.Position + LeftSeatDepth * _leftChair.Forward;
        public Vector3 PointRightChairSit => _rightChair.Position + RightSeatDepth * _rightChair.Forward;
        public Vector3 LeftChairEuler => _leftChair.Euler;
        /// <summary>
        /// Adds to the turn about the vertical only: a chair facing 90 degrees seats him at 120.
        /// </summary>
        public Vector3 RotRightChairSit => _rightChair.Euler + new Vector3(0, RightChairTurn, 0);

        /// <summary>Puts the chairs back as they were, with her in hers.</summary>
        public void Initialize(Node landlady, LandladyHelper landladyHelper)
        {
            // Until the chairs are bought she is left where she stands, since her seat would be a
            // hidden chair.
            bool isBought = IsBought;
            _leftChair.IsActive = _rightChair.IsActive = isBought;
            if (!isBought)
                return;

            (landlady.Euler, landlady.Position) = (LeftChairEuler, PointLeftChairSit);
            landladyHelper.LoungeSit();
        }

        public override IEnumerator<Wait> OnBought()
        {
            // Set before the first wait, so IsBought already holds while the chairs are still
            // growing.
            IsBought = true;
            PopUp(_leftChair, 0.5f);
            PopUp(_rightChair, 0.5f);
            yield return Pause(0.5f);
        }
    }

    /// <summary>The bonfire, which lights with a flash.</summary>
    public sealed class Campfire : CardHelper
    {
        private const float FlashIntensity = 5;

        public required Node _fire;
        public required Light _campfireLight;

        public Vector3 position => _fire.Position;

        public override void Initialize()
        {
            _fire.IsActive = IsBought;
            // The light serves the flash alone, so it starts off even when the fire is already
            // burning.
            _campfireLight.Node.IsActive = false;
        }

        public override IEnumerator<Wait> OnBought()
        {
            IsBought = true;
            Shot(_fire, fieldOfView: 45, zoom: 1.5f);
            yield return Pause(1);

            var flash = _campfireLight.Node;
            // Dark before it is switched on, so the flash climbs from nothing: 0.3 seconds up and
            // 0.2 down, as long as the fire takes to pop up. The routine returns after 0.1 seconds
            // and leaves both running.
            _campfireLight.Intensity = 0;
            flash.IsActive = true;
            Tween.Sequence()
                .Then(_campfireLight.TweenIntensity(FlashIntensity, 0.3f))
                .Then(_campfireLight.TweenIntensity(0, 0.2f))
                .Then(() => flash.IsActive = false);
            PopUp(_fire, 0.5f);
            yield return Pause(0.1f);
        }
    }

    /// <summary>Her lantern, which rises from the dock, and his, which he lets go after it. Neither comes back.</summary>
    public sealed class SkyLantern : CardHelper
    {
        /// <summary>
        /// Both climb the same height, hers in 14 seconds and his in 15, so hers, which also leaves
        /// first, stays ahead.
        /// </summary>
        private const float Rise = 15;
        private const float HersRises = 14, HisRises = 15;

        /// <summary>Their first blend shape unfolds them.</summary>
        public required MeshRenderer _playersLantern, _environmentLantern;

        public override void Initialize()
        {
            foreach (var lantern in (MeshRenderer[])[_playersLantern, _environmentLantern])
            {
                // Folded again, because OnBought animates the weight from whatever it is now.
                lantern.BlendWeights[0] = 0;
                lantern.Node.IsActive = false;
            }
        }

        public override IEnumerator<Wait> OnBought()
        {
            IsBought = true;
            var (his, hers) = (_playersLantern.Node, _environmentLantern.Node);
            hers.IsActive = true;
            _environmentLantern.TweenBlendWeight(0, MeshRenderer.FullWeight, HersRises);
            hers.TweenMoveY(hers.Position.Y + Rise, HersRises).Ease(Ease.Linear);
            yield return Pause(1);

            his.LocalScale = new(0.3f);
            his.IsActive = true;
            his.TweenScale(1, 0.3f);
            yield return Pause(0.3f);

            _playersLantern.TweenBlendWeight(0, MeshRenderer.FullWeight, 1);
            yield return Pause(1);

            Say(TalkingOwner.LandladyGirl, "beachNightLanternLandlady", "BREATHTAKING!", seconds: 2.5f);
            his.SetParent(null);
            // His sets off 2.3 seconds after hers and lands this callback at about 17.3, when hers
            // has been up since 14, so one callback can hide both. The routine itself ends at
            // about 5.3 seconds.
            his.TweenMoveY(his.Position.Y + Rise, HisRises).Ease(Ease.Linear).OnComplete(() => his.IsActive = hers.IsActive = false);
            yield return Pause(1);

            Say(TalkingOwner.Player, "beachNightLanternPlayer", "I'M AMAZED!", seconds: 2.5f);
            yield return Pause(2);
        }
    }
}
