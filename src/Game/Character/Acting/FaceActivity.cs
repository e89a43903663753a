namespace SmallChange;

/// <summary>An expression. Its value is the index of the face's blend shape that shows it.</summary>
public enum FaceActivity
{
    SadSoft = 0,
    SadMiddle = 1,
    SadHard = 2,
    ConfusedSoft = 3,
    ConfusedMiddle = 4,
    ConfusedHard = 5,
    AngrySoft = 6,
    AngryMiddle = 7,
    AngryHard = 8,
    HappyHard = 9,
    HappySoft = 10,
}
