/*
 * Answers the MakeEmoji event by creating a copy of the chosen emoji above the chosen character.
 * The enum values serve as indexes into _particles, so the order of both must match.
 */
namespace SmallChange;

public enum WhichCharacter { MainCharacter = 0, RestourantBodyGuard = 1 }

public enum WhichEmoji { EmojiAngry = 0, EmojiCool = 1, EmojiCry = 2, EmojiHappy = 3, EmojiQueasy = 4, EmojiSad = 5, EmojiSmile = 6 }

/// <summary>Puts an emoji over somebody's head.</summary>
public sealed class EmojiManager : ScriptBase
{
    private const float HeadHeight = 1.5f;

    /// <summary>In the order of <see cref="WhichEmoji"/>. Each copy removes itself.</summary>
    public required IReadOnlyList<Template<Node>> _particles;

    public required Node _mainCharacter;
    public Node? _restourantBodyGuard;

    protected override void OnEnable() => AddEvent(EventName.MakeEmoji, MakeEmoji);

    private void MakeEmoji(object? payload)
    {
        // The payload must be a boxed tuple of exactly these two enums, or the cast throws.
        var (who, emoji) = ((WhichCharacter, WhichEmoji))payload!;
        var anchor = who switch
        {
            WhichCharacter.MainCharacter => _mainCharacter,
            WhichCharacter.RestourantBodyGuard => _restourantBodyGuard.OrNull(),
            _ => null,
        };

        var position = anchor is null ? Vector3.Zero : anchor.Position + Vector3.Up * HeadHeight;
        // An emoji beyond the end of the list gives null, and nothing is created.
        _particles.ElementAtOrDefault((int)emoji)?.Create(anchor, position, Quaternion.Identity);
    }
}
