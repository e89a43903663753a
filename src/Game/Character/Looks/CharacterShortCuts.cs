/*
 * Polls the keyboard each frame and switches the nodes named by the CharacterData on the same
 * node. Each look has a flag that Toggle flips and then applies. The flags start false and are not
 * read from the model, so the first press applies the changed look, whatever is showing.
 */
namespace SmallChange;

/// <summary>
/// Previews the looks: W with a digit from 1 to 7 toggles one. Put it beside a <see cref="CharacterData"/> while working on a model,
/// and never on the player's character, whose player has the same keys.
/// </summary>
public sealed class CharacterShortCuts : Component
{
    private const float EffectSeconds = 2;

    public Template<Node>? changeParticle;

    private CharacterData data = null!;
    private bool isCleanDirt, isTakeShoe, isBeardCut, isHairCut, isHairChange, isSuitUp, isTakeAccessory;

    protected override void OnStart() => data = Node.Require<CharacterData>();

    protected override void OnFrame()
    {
        if (!Keyboard.IsHeld(Key.W))
            return;

        bool hasChanged = false;
        // Counts through the enum, so Digit1 to Digit7 must stay consecutive.
        for (var key = Key.Digit1; key <= Key.Digit7; key++)
        {
            if (!Keyboard.WasPressed(key))
                continue;

            Toggle(key);
            hasChanged = true;
        }

        // Several digits pressed in one frame share a single effect, which is removed after two
        // seconds.
        if (hasChanged)
            changeParticle?.Create(position: Node.Position, rotation: Quaternion.Identity).Destroy(EffectSeconds);
    }

    /// <summary>
    /// Returns the new value, so a case can use the call for its first node and the flag for the
    /// rest. The call must come first: on the first Digit2, shoe01 gets true and foot01 then gets
    /// false.
    /// </summary>
    private static bool Flip(ref bool flag) => flag = !flag;

    private void Toggle(Key key)
    {
        switch (key)
        {
            case Key.Digit1:
                data.mudSkinMesh.Node.IsActive = !Flip(ref isCleanDirt);
                data.mudSkinMesh.BlendWeights[0] = isCleanDirt ? MeshRenderer.FullWeight : 0;
                break;
            case Key.Digit2:
                data.shoe01.IsActive = Flip(ref isTakeShoe);
                data.foot01.IsActive = !isTakeShoe;
                break;
            case Key.Digit3:
                data.beard.IsActive = !Flip(ref isBeardCut);
                break;
            case Key.Digit4:
                data.hair02.IsActive = !Flip(ref isHairCut);
                // hair01 stays on both ways; only hair02 comes and goes with the cut.
                data.hair01.IsActive = true;
                break;
            case Key.Digit5:
                data.hair04.IsActive = Flip(ref isHairChange);
                data.hair01.IsActive = data.hair02.IsActive = !isHairChange;
                break;
            case Key.Digit6:
                data.suit.IsActive = Flip(ref isSuitUp);
                data.body01.IsActive = data.foot01.IsActive = !isSuitUp;
                // Off in both directions: with the suit on, neither foot01 nor shoe01 shows, and
                // without it the bare foot returns.
                data.shoe01.IsActive = false;
                break;
            case Key.Digit7:
                data.goldenWatch.IsActive = data.sunGlasses.IsActive = Flip(ref isTakeAccessory);
                break;
        }
    }
}
