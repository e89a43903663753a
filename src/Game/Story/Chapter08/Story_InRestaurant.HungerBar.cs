namespace SmallChange;

public sealed partial class Story_InRestaurant
{
    /// <summary>How full he is, over his table. What he has eaten is stored, so that the bar survives a restart.</summary>
    public sealed class HungerBar
    {
        public const string AmountKey = "RestaurantHungerAmount";

        private const string EatenKey = "Restaurant_IsEaten";
        private const float FillPerSecond = 2;
        private const float MostHunger = 100;
        private const float PopSeconds = 0.5f;

        public required Image _filledBar;
        public required Node _hungerBarCanvas;
        public required Meal[] _meals;

        private Tween? _tweenFill;
        private Tween? _tweenCanvas;

        public float HungerAmount
        {
            get => Store.GetFloat(AmountKey);
            set
            {
                if (_tweenFill is { IsActive: true })
                    _tweenFill.Kill();

                _tweenFill = _filledBar.TweenFill(Scalar.Clamp01(value), FillPerSecond).SpeedBased();
                Store.SetFloat(AmountKey, value);
            }
        }

        public static void ClearEatenFlags()
        {
            foreach (var meal in Enum.GetValues<MealType>())
                Store.SetInt(EatenKey + meal, 0);
        }

        public static bool IsMealEaten(MealType mealType) => Store.GetInt(EatenKey + mealType) == 1;

        public static void OnMealEaten(MealType mealType) => Store.SetInt(EatenKey + mealType, 1);

        public static void OnBought(MealType mealType) => OnMealEaten(mealType);

        public void Initialize()
        {
            UpdateHungerAmount();
            _hungerBarCanvas.IsActive = false;
            _hungerBarCanvas.LocalScale = Vector3.Zero;
        }

        public void UpdateHungerAmount() =>
            HungerAmount = MathF.Min(_meals.Where(static meal => IsMealEaten(meal.MealType)).Sum(static meal => meal.HungerValue), MostHunger);

        /// <summary>Pops the bar in or out. Showing it also switches it on, since it starts switched off.</summary>
        public void IsCanvasActive(bool isActive)
        {
            if (_tweenCanvas is { IsActive: true })
                _tweenCanvas.Kill();

            if (isActive)
                _hungerBarCanvas.IsActive = true;

            _tweenCanvas = _hungerBarCanvas.TweenScale(isActive ? 1 : 0, PopSeconds).Ease(isActive ? Ease.OutBack : Ease.InBack);
        }

        public sealed class Meal
        {
            public MealType MealType;
            public float HungerValue;
        }
    }
}
