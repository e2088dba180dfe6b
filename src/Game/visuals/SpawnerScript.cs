using Engine.Resources;
using Engine.Scene;

/// <summary>Places copies of a template at three marked spots when it starts.</summary>
public sealed class SpawnerScript : Component
{
    public Transform[] spawnLocation = [];

    public Template[] whatToSpawnPrefab = [];

    public SceneObject?[] SpawnClone = new SceneObject?[3];

    protected override void OnStart()
    {
        spawnPlayer(0, 0);
        spawnPlayer(1, 1);
        spawnPlayer(2, 2);
    }

    /// <summary>Always the second template, at the spot's place and turn.</summary>
    public void spawnPlayer(int LocationID, int cloneID)
    {
        var location = spawnLocation[LocationID];
        var clone = Templates.Instantiate(whatToSpawnPrefab[1], location.Position);
        clone.Transform.Rotation = location.Rotation;
        SpawnClone[cloneID] = clone;
        clone.Transform.Position = location.Position;
    }
}
