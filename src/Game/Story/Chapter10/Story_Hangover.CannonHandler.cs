/*
 * Runs the hanging man's part of the story, from his plea to his walk out. Initialize comes first
 * and either hangs him up or, if the stored flag says the cannon was fired, removes him.
 * FireTheCannon has to finish before MoveCannonGuyToOutside is called, since it is the flight that
 * brings him down to where he can walk; the card's scene leaves 2 s between them for getting up.
 */
using static SmallChange.Staging;

namespace SmallChange;

public sealed partial class Story_Hangover
{
    /// <summary>The man who was left hanging, and the cannon that gets him down.</summary>
    public sealed class CannonHandler
    {
        internal const string Key = "Hangover_IsCannonShooted";

        private const float FlightSeconds = 1;
        private const float FlightHeight = 1;
        private const float Recoil = 0.5f;
        private const float RecoilSeconds = 0.2f;
        private const float QuickFade = 0.05f;

        private static readonly Vector3 FlightAngles = new(0, 75.925f, 0);
        private static readonly Vector3 PleaViewpoint = new(2, 1.5f, -5);

        public required Node _cannon;
        public required MeshRenderer _hangingManRenderer;
        public required Animator _hangingManAnimator;
        public required NavMeshUtility _hangingManNavMeshUtility;
        public required ParticleEmitter _cannonParticle, _bumpParticle, _windParticle;

        public static bool IsCannonShooted { get => Store.GetInt(Key) == 1; set => Store.SetFlag(Key, value); }

        private Node Man => _hangingManAnimator.Node;

        public void Initialize()
        {
            if (IsCannonShooted)
            {
                Man.IsActive = false;
                return;
            }

            _hangingManAnimator.Play("HangoverHang");
            // He hangs clear of the ground, so navigation is kept off him while the clip and the
            // flight decide where he is.
            _hangingManNavMeshUtility.SetIsNavMeshEnabled(false);
        }

        public IEnumerator<Wait> FocusToCannonGuy()
        {
            CustomCamera.SetCamera(Man, Vector3.Zero, targetFOV: 40, setDuration: 0.5f, unsetDuration: 1.5f,
                customPosition: Man.Position + PleaViewpoint);
            Say(TalkingOwner.CannonGuy, "cannonGuyHangover1", "PLEASE HELP ME!", seconds: 1.5f, delay: 0.5f);
            // Just long enough for the plea, which starts after 0.5 s and lasts 1.5 s.
            yield return Pause(2);
        }

        /// <summary>Ends when the man has landed.</summary>
        public IEnumerator<Wait> FireTheCannon()
        {
            // Stored before anything is seen, so leaving during the scene still counts as fired,
            // and the next Initialize hides him.
            IsCannonShooted = true;
            Shot(Man, fieldOfView: 40, zoom: 0.5f, stay: FlightSeconds, offset: Vector3.Up * 0.5f);
            // The zoom takes 0.5 s of this, so the camera rests on him for a moment before the
            // shot.
            yield return Pause(0.75f);

            GameSound.Play(SoundName.FireTheCannon, 0.5f);
            // Two loops make one kick back and one return, 0.4 s in all; an odd number would leave
            // the cannon half a unit behind its place.
            _cannon.TweenMove(_cannon.Position - _cannon.Forward * Recoil, RecoilSeconds).Ease(Ease.Linear).Loops(2, LoopKind.BackAndForth);
            _cannonParticle.Play();
            _windParticle.Play();
            _hangingManAnimator.CrossFade("HangoverStartToFly", QuickFade);
            Man.TweenRotate(FlightAngles, 0.1f);
            var flight = Man.TweenJump(PosUtility.CannonGuyLandingPos, FlightHeight, FlightSeconds).Ease(Ease.Linear);
            // Waits for the jump itself rather than for a set time, so the bump and the getting up
            // cannot come before he lands.
            yield return Wait.Until(() => !flight.IsActive);

            _hangingManRenderer.CastsShadow = true;
            _windParticle.StopEmitting();
            _bumpParticle.Play();
            _hangingManAnimator.CrossFade("HangoverGetUp", QuickFade);
        }

        public void MoveCannonGuyToOutside()
        {
            _hangingManAnimator.SetTrigger("Reset");
            _hangingManNavMeshUtility.MoveTo(PosUtility.RandPosOutsideMiddle, () => Man.IsActive = false);
        }
    }
}
