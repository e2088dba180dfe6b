using Engine.Graphics;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The next-match hub's squads as 3D footballers, up to three a side on their stands. Models are made on the
/// first calls and re-dressed afterwards; a side without players shows black silhouettes.
/// </summary>
public sealed class PlayerModelForMatch : Component
{
    public const int ModelsPerSide = 3;
    public const int ModelLayer = 15;
    public const float LightIntensity = 1.2f;

    public SceneObject[] homeTeamHolders = [];
    public SceneObject[] awayTeamHolders = [];
    public List<SceneObject> spawnedHomePlayers = [];
    public List<SceneObject> awayHomePlayers = [];
    public List<Player> spawnedHomePlayersInfo = [];
    public List<Player> spawnedAwayPlayersInfo = [];
    public Light? directionalOne;
    public Light? directionalTwo;

    /// <summary>The models' template; the configuration holder's when none is set.</summary>
    public Template? playerModelTemplate;

    [RunWide("read once from a fixed text")]
    private static Player? _defaultPlayer;

    /// <summary>The sample player the silhouettes are shaped as.</summary>
    public static Player DefaultPlayer =>
        _defaultPlayer ??= ScriptForDefaultKelvoSelectionModel.SamplePlayer();

    /// <summary>Poses the given players; an absent or empty home list, or else an empty away list, is silhouetted.</summary>
    public void SetModelsForMatch(List<Player>? homeTeamPlayers, List<Player> awayTeamPlayers)
    {
        SetLights();
        FillSide(homeTeamPlayers, spawnedHomePlayersInfo, homeTeamHolders, spawnedHomePlayers, true);
        FillSide(awayTeamPlayers, spawnedAwayPlayersInfo, awayTeamHolders, awayHomePlayers, false);
        if (homeTeamPlayers is not { Count: > 0 }) SetModelsForMatchBlack(true);
        else if (awayTeamPlayers.Count == 0) SetModelsForMatchBlack(false);
    }

    /// <summary>Every stand of one side shows a black figure: the sample player at home, away the home player at the same stand when there is one.</summary>
    public void SetModelsForMatchBlack(bool hometeamUnknown)
    {
        SetLights();
        var holders = hometeamUnknown ? homeTeamHolders : awayTeamHolders;
        var models = hometeamUnknown ? spawnedHomePlayers : awayHomePlayers;
        for (var i = 0; i < holders.Length; i++)
        {
            var shape = !hometeamUnknown && i < spawnedHomePlayersInfo.Count ? spawnedHomePlayersInfo[i] : DefaultPlayer;
            if (ModelAt(holders, models, i) is not { } model) continue;
            Dress(model, shape, hometeamUnknown, i);
            model.SetAsUnknown();
        }
    }

    private void SetLights()
    {
        if (directionalOne is not null) directionalOne.Intensity = LightIntensity;
        if (directionalTwo is not null) directionalTwo.Intensity = LightIntensity;
    }

    private void FillSide(List<Player>? players, List<Player> shown, SceneObject[] holders, List<SceneObject> models, bool home)
    {
        shown.Clear();
        for (var i = 0; i < holders.Length; i++)
        {
            if (players is not null && i < players.Count && players[i] is { } player)
            {
                shown.Add(player);
                if (ModelAt(holders, models, i) is not { } model) continue;
                model.RevertUnknown();
                Dress(model, player, home, i);
            }
            else if (i < models.Count)
            {
                models[i].SetActive(false);
            }
        }
    }

    /// <summary>The model of holder i, shown; made (with any missing before it) the first time.</summary>
    private PlayerModel? ModelAt(SceneObject[] holders, List<SceneObject> models, int i)
    {
        var template = playerModelTemplate ?? ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path);
        while (models.Count <= i && models.Count < Math.Min(ModelsPerSide, holders.Length) && template is not null)
        {
            var holder = holders[models.Count];
            var made = Templates.Instantiate(template, holder);
            made.Transform.Rotation = holder.Transform.LocalRotation;
            made.Transform.Position = holder.Transform.Position;
            made.SetLayerRecursively(ModelLayer);
            models.Add(made);
        }
        if (i >= models.Count) return null;
        models[i].SetActive(true);
        return models[i].GetComponent<PlayerModel>();
    }

    private static void Dress(PlayerModel model, Player player, bool home, int i)
    {
        model.SetPlayerFullyStatic(player, PlayerModel.ViewModes.FULL);
        if (home) model.HomeTeamMatchPose(i);
        else model.AwayTeamMatchPose(i);
    }
}
