/*
 * Gives ObjectsFactory the parent nodes for its pools, so that path pieces, obstacles, mobs, items
 * and lava each hang under their own node; the wired fields must be set before the factory's
 * constructor reads them.
 */
namespace Game.Views.Gameplay;

/// <summary>The containers that a level's objects are put into.</summary>
public sealed class LevelView : Component
{
    [Wired] internal Node _pathContainer = null!;
    [Wired] internal Node _obstacleContainer = null!;
    [Wired] internal Node _mobsContainer = null!;
    [Wired] internal Node _itemsContainer = null!;
    [Wired] internal Node _lavaContainer = null!;

    public Node PathContainer => _pathContainer;
    public Node ObstacleContainer => _obstacleContainer;
    public Node MobsContainer => _mobsContainer;
    public Node ItemsContainer => _itemsContainer;
    public Node LavaContainer => _lavaContainer;
}
