using static SmallChange.Staging;

namespace SmallChange;

// The entrance doors and his chair.
public sealed partial class Story_InRestaurant
{
    /// <summary>Two doors that swing out to the street. Their parent stays unrotated, since they open to world angles.</summary>
    public sealed class RestaurantDoorsHandler
    {
        private const float OpenYaw = 105;
        private const float Seconds = 1;

        public required Node _leftDoor, _rightDoor;

        public IEnumerator<Wait> OpenDoors()
        {
            KillTweens();
            _leftDoor.TweenRotate(new Vector3(0, -OpenYaw, 0), Seconds).Ease(Ease.OutBack);
            _rightDoor.TweenRotate(new Vector3(0, OpenYaw, 0), Seconds).Ease(Ease.OutBack);
            yield return Pause(Seconds);
        }

        public IEnumerator<Wait> CloseDoors(float delay)
        {
            yield return Pause(delay);
            KillTweens();
            _leftDoor.TweenLocalRotate(Quaternion.Identity, Seconds).Ease(Ease.OutBack, overshoot: 1.2f);
            _rightDoor.TweenLocalRotate(Quaternion.Identity, Seconds).Ease(Ease.OutBack, overshoot: 1.2f);
            yield return Pause(Seconds);
        }

        private void KillTweens()
        {
            _leftDoor.KillTweens();
            _rightDoor.KillTweens();
        }
    }

    /// <summary>His chair, which slides aside as he gets up and back once he has gone.</summary>
    public sealed class ChairHandler
    {
        private const float Aside = 0.15f;

        public required Node _chair;
        private Vector3 _originalLocalPosOfChair;

#pragma warning disable IDE1006 // The name that the scene knows it by.
        public Node transform => _chair;
#pragma warning restore IDE1006

        public void Initialize() => _originalLocalPosOfChair = _chair.LocalPosition;

        public void PullUpTheChair() => _chair.TweenLocalMoveX(_originalLocalPosOfChair.X + Aside, 0.25f).Ease(Ease.OutSine);

        public void PushBackTheChair() => _chair.TweenLocalMoveX(_originalLocalPosOfChair.X, 0.5f).Delay(1.25f);
    }
}
