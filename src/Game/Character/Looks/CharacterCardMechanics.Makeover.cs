/*
 * Changes the hair, beard, clothes, shoes and accessories of the active body. Most handlers either
 * apply the outcome and return, or aim the camera, make the face happy and apply the change after
 * a delay, when the shot is set. Hair cuts, shaves and the stylish hair share that course in
 * Groom, while the red hair and the swimsuit ignore their payload and change at once.
 */
namespace SmallChange;

// The changes of look. A payload of true sets the outcome at once; false plays the change in a close-up.
public sealed partial class CharacterCardMechanics
{
    private const float CloseShot = 45;
    private const float TightShot = 35;
    private const float HairCutDelay = 0.6f;
    private const float GroomingDelay = 0.5f;
    private const float DressingDelay = 0.75f;
    private const float PopSeconds = 0.2f;

    // Until then the scene is being restored, and nothing is news.
    private const float SparklesFrom = 1;

    private static readonly Vector3 HairOffsetForHairParticle = new(0, 0.15f, -0.2f);
    private static readonly Vector3 BeardOffsetForHairParticle = new(0, 0, -0.2f);
    private static readonly Vector3 ShoeShotOffset = new(0, -0.15f, 0);

    // He looks himself over for about as long, glad of the change whatever begging had left on his face.
    private const float AdmiringSeconds = 2.5f;

    private static void ShootSpine(float fieldOfView) => CustomCamera.SetCamera(HumanBone.Spine, Vector3.Zero, fieldOfView);

    private static void Gladden(float seconds = AdmiringSeconds) => CharacterBlendAnimationManager.HoldFace(FaceActivity.HappySoft, seconds);

    private static void Sparkle(Character body)
    {
        if (StoryBase.LevelTime > SparklesFrom)
            body._particleSurrounding.Play();
    }

    /// <summary>
    /// The scale is zeroed before the node is switched on, so that it does not appear at full size
    /// before it grows.
    /// </summary>
    private static void ActivateObject(Node accessory, float duration)
    {
        accessory.LocalScale = Vector3.Zero;
        accessory.IsActive = true;
        accessory.TweenScale(1, duration);
    }

    /// <summary>
    /// The condition guards only the hair itself: a body with Stylish hair keeps it, yet the
    /// close-up and the clippings still play.
    /// </summary>
    private void CutHair(object? atOnce) => Groom(atOnce, TightShot, HairCutDelay, HairOffsetForHairParticle, static body =>
    {
        // A plain cut must not undo a style.
        if (body.CurrentHairType is CharacterHairType.Undefined or CharacterHairType.MessyWithExtras)
            body.WearHair(CharacterHairType.Messy);
    });

    private void CutBeard(object? atOnce) =>
        Groom(atOnce, CloseShot, GroomingDelay, BeardOffsetForHairParticle, static body => body.WearBeard(CharacterBeardType.CloseShaved));

    private void ChangeHair(object? atOnce) =>
        Groom(atOnce, CloseShot, GroomingDelay, HairOffsetForHairParticle, static body => body.WearHair(CharacterHairType.Stylish));

    /// <summary>
    /// Only a payload of true skips the show; null or false plays it. The change gets the body as
    /// an argument, so that the delayed step works on the one that was active at the call, even if
    /// another has become active since. Clippings fly only for MainMale, as PlayParticleHair
    /// returns early for other types.
    /// </summary>
    private void Groom(object? atOnce, float fieldOfView, float delay, Vector3 clippingsOffset, Action<Character> change)
    {
        var body = ActiveCharacter;
        if (atOnce is true)
        {
            change(body);
            return;
        }

        ShootSpine(fieldOfView);
        Gladden();
        After(delay, () =>
        {
            change(body);
            body.PlayParticleHair(clippingsOffset);
            Sparkle(body);
        });
    }

    private void ChangeHairRed(object? _)
    {
        ActiveCharacter.WearHair(CharacterHairType.StylishRed);
        Sparkle(ActiveCharacter);
        ShootSpine(CloseShot);
        // The hair and the camera change even during a restore, but the happy face, like the
        // sparkles, waits until the first second of the level is over.
        if (StoryBase.LevelTime > SparklesFrom)
            Gladden();
    }

    private void WearShoes(object? atOnce)
    {
        var body = ActiveCharacter;
        if (atOnce is true)
        {
            body.WearShoes(CharacterShoeType.CasualShoes);
            return;
        }

        // The camera aims at the casual shoes' own node before they are put on; a body without
        // such an item gives its first shoes instead.
        CustomCamera.SetCamera(body.GetCasualShoes(), ShoeShotOffset, TightShot);
        Gladden();
        After(DressingDelay, () => body.WearShoes(CharacterShoeType.CasualShoes));
    }

    private void SuitUp(object? atOnce)
    {
        var body = ActiveCharacter;
        if (atOnce is true)
        {
            body.WearClothes(CharacterClothType.Suit);

            // Late, so that they win over casual shoes that are replayed in the same frame.
            StartRoutine(After(Wait.EndOfFrame, () => body.WearShoes(CharacterShoeType.SuitShoes)));
            return;
        }

        ShootSpine(CloseShot);
        Gladden();
        // Suit and shoes change in one step, so that the suit is not seen with the old shoes.
        After(DressingDelay, () =>
        {
            body.WearClothes(CharacterClothType.Suit);
            body.WearShoes(CharacterShoeType.SuitShoes);
        });
    }

    private void TakeAccesory(object? atOnce)
    {
        var body = ActiveCharacter;
        // Both ways use the same steps and differ only in the time given for growing: 0 at once,
        // PopSeconds in the close-up.
        void PopIn(float seconds)
        {
            ActivateObject(body._sunGlasses, seconds);
            ActivateObject(body._goldenWatch, seconds);
        }

        if (atOnce is true)
        {
            PopIn(0);
            return;
        }

        ShootSpine(CloseShot);
        Gladden();
        After(DressingDelay, () => PopIn(PopSeconds));
    }

    private void WearSwimsuit(object? _)
    {
        // The defaults must go first: a default may also be an item of a slot, and hiding it
        // afterwards could switch off what was just put on.
        ActiveCharacter.WearDefaults(false);
        ActiveCharacter.WearShoes(CharacterShoeType.BareFoot);
        ActiveCharacter.WearClothes(CharacterClothType.Swimsuit);
    }
}
