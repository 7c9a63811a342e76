using Engine;

namespace Game.Content.Scenes;

/// <summary>
/// The game's own scenes, registered with the engine by name and build index: the title at index 0 and the four
/// battle maps "1" to "4" that the stage level chooses among.
/// </summary>
public static class GameScenes
{
    public const string Title = "Title";

    /// <summary>The battle maps' scene names, in build order from index 1.</summary>
    public static readonly IReadOnlyList<string> Maps = ["1", "2", "3", "4"];

    static readonly TownMap[] plans = [VillageMap.Plan, HarbourMap.Plan, IndustrialMap.Plan, OldTownMap.Plan];

    public static void Register()
    {
        SceneManager.Register(Title, 0, _ => TitleScene.Build());
        for (int i = 0; i < plans.Length; i++)
        {
            var plan = plans[i];
            SceneManager.Register(Maps[i], i + 1, _ => plan.Build());
        }
    }
}
