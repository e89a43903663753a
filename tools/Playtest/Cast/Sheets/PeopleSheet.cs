/*
 * Collects the looks from the properties of two classes by reflection and draws a full-length
 * portrait of each, so a new property gets its cell without a change here.
 */
using SmallChange.Content.Kit.People;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Everybody but the hero, with the triangles that each costs.</summary>
public sealed class PeopleSheet() : Sheet("people")
{
    public override (int Width, int Height) CellSize => (200, 340);

    public override int Columns => 10;

    /// <summary>
    /// A property may hold one look or several. Those of a sequence share the role's name in their
    /// captions, and a value of another type adds no cell.
    /// </summary>
    public override IEnumerable<Cell> Cells => new[] { typeof(Content.Kit.People.Cast), typeof(Crowds) }
        .SelectMany(static type => type.GetProperties())
        .SelectMany(static role => role.GetValue(null) switch
        {
            Look look => [Portrait(role.Name, look)],
            IEnumerable<Look> looks => looks.Select(look => Portrait(role.Name, look)),
            _ => [],
        });

    /// <summary>
    /// The camera aims from the person's own node, so the figure stays framed wherever that node
    /// stands.
    /// </summary>
    private static Cell Portrait(string role, Look look) => new($"{role} ({look.Figure.TriangleCount + look.Face.TriangleCount})", scene =>
    {
        var person = new Person(scene.Node(role), look);
        Studio.Shoot(scene, person.Node.Position + Vector3.Up * 0.88f, height: 1.95f, yaw: 195, pitch: 8);
    });
}
