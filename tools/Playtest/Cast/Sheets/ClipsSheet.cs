/*
 * Draws a strip of five cells for each clip, one for each entry of Moments. Strip's cells place
 * and dress the hero, set the animator's floats and aim the camera; the Still component then
 * freezes the pose when it starts. Moving is the short form for strips of Locomotion.State, which
 * differ only in their floats.
 */
using SmallChange.Content.Kit.Acting;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Engine.Animation;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Moments from each of the hero's walks and begging acts, and from every state of his animator.</summary>
public sealed class ClipsSheet() : Sheet("clips")
{
    /// <summary>
    /// Dividing by one less spreads the levels over 0 to 1 with both ends included: level 2 gives 2
    /// / 5 = 0.4, and level 5 gives 1.
    /// </summary>
    private const int BeggingLevels = 6;

    private static readonly float[] Moments = [0.14f, 0.3f, 0.46f, 0.62f, 0.8f];

    public override (int Width, int Height) CellSize => (190, 230);
    /// <summary>
    /// Two whole strips fill a row. The cells of a strip share a caption, so a filter by caption
    /// keeps or drops them together and the rows stay aligned.
    /// </summary>
    public override int Columns => 2 * Moments.Length;

    public override IEnumerable<Cell> Cells =>
    [
        .. Moving("Sad idle", ("Happiness", 0)),
        .. Moving("Happy idle", ("Happiness", 1)),
        .. Moving("Sad walk", ("Speed", 0.65f)),
        .. Moving("Happy walk", ("Speed", 1), ("Happiness", 1)),
        .. Moving("Dizzy idle", ("Dizziness", 1)),
        .. Moving("Dizzy walk", ("Speed", 0.65f), ("Dizziness", 1)),
        .. Enumerable.Range(0, BeggingLevels).SelectMany(static level => Strip(
            $"Begging {level + 1}", Locomotion.State, [("Happiness", -1), ("BegLevel", level / (BeggingLevels - 1f))], hero => BeggingProps.AddTo(hero).Show(level, true))),
        .. HeroGraph.Graph.States.Skip(1).SelectMany(static state => Strip(state.Name, state.Name, [])),
    ];

    private static IEnumerable<Cell> Moving(string caption, params (string, float)[] floats) => Strip(caption, Locomotion.State, floats);

    /// <param name="dress">More than the state's own props, such as those of a begging act.</param>
    private static IEnumerable<Cell> Strip(string caption, string state, (string Name, float Value)[] floats, Action<Hero>? dress = null) =>
        Moments.Select(moment => new Cell(caption, scene =>
        {
            // The floats are set before Still is added, because Still plays the state and takes
            // its pose from them. The dress callback runs after ClipDressing, so it adds to the
            // state's own props.
            var hero = MainCharacter.Place(yaw: 0);
            hero.Root.Require<MovementManager>().Enabled = false;
            ClipDressing.Dress(scene, hero, state);
            dress?.Invoke(hero);
            Array.ForEach(floats, parameter => hero.Animator.SetFloat(parameter.Name, parameter.Value));
            var camera = Studio.Shoot(scene, Vector3.Up * 0.85f, height: 2.15f, yaw: 218, pitch: 10);
            hero.Root.Add(new Still(hero.Animator, state, moment, camera.Node));
        }));

    /// <summary>Holds one moment, with the camera following whoever leaves the ground.</summary>
    private sealed class Still(Animator animator, string state, float moment, Node camera) : Component
    {
        private const float HighestInFrame = 0.8f;

        /// <summary>
        /// The order matters: Advance(0) applies the pose without letting time pass, disabling the
        /// animator then holds it, and only after that do the hips stand where the picture shows
        /// them. The camera shifts fully with them sideways, but upwards only by what exceeds
        /// HighestInFrame: hips at 1.5 raise it by 0.7, hips at 0.7 not at all.
        /// </summary>
        protected override void OnStart()
        {
            animator.Play(state, moment);
            animator.Advance(0);
            animator.Enabled = false;

            var hips = animator.Bone(HumanBone.Hips)!.Position;
            camera.Position += hips with { Y = MathF.Max(0, hips.Y - HighestInFrame) };
        }
    }
}
