using System.Reflection;

namespace SmallChange;

/// <summary>Turns the story's main character into the player of a mini-game, by copying components from a hidden template.</summary>
public abstract class PlayerInitializer : Component
{
    public required Node mainCharacter;

    /// <summary>Gives the destination a new component of the source's type, with the values of its public fields.</summary>
    public static T CopyComponent<T>(T source, Node destination) where T : Component
    {
        var type = source.GetType();
        var copy = (T)Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(copy, field.GetValue(source));

        return destination.Add(copy);
    }

    /// <summary>Stops the story from moving him, and leaves him only his capsule.</summary>
    protected void TakeOutOfTheStory()
    {
        mainCharacter.Require<MovementManager>().Enabled = false;
        mainCharacter.Require<NavAgent>().Enabled = false;
        var capsule = mainCharacter.Require<CapsuleCollider>();
        foreach (var collider in mainCharacter.GetAllInChildren<Collider>())
            collider.Enabled = collider == capsule;
    }
}
