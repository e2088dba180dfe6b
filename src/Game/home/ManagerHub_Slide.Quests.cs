using Engine.Resources;
using Engine.Scene;

/// <summary>The row of three daily-quest slots: the open quests, then empty slots (the first counting down to the next quest).</summary>
public sealed partial class ManagerHub_Slide
{
    public const int QuestSlots = 3;

    public SceneObject dailyQuestsHolder = null!;

    public Template? dailyQuestPrefab;

    public readonly List<SceneObject> dailyObjects = [];

    public int currentDailyQuestAmount;

    public int placement;

    public bool firstEmptyHasSpawned;

    /// <summary>A claimed quest is leaving the row; other claims wait.</summary>
    public bool isAnimating;

    public KelvoScrollRect? kelvoScrollRect;

    /// <summary>A quest of a kind the row does not know is left out, and its slot is an empty one.</summary>
    public void renderQuests()
    {
        dailyQuestsObj.SetActive(true);
        foreach (var quest in hubReply?.quests ?? [])
        {
            if (!DailyQuest.IsKnownKind(quest.type)) continue;
            var cell = NewQuestCell();
            cell.SetValues(this, quest, kelvoScrollRect, false, 0);
            dailyObjects.Add(cell.Owner);
            currentDailyQuestAmount++;
        }
        for (var i = currentDailyQuestAmount; i < QuestSlots; i++)
        {
            var cell = NewQuestCell();
            cell.SetValues(this, null, kelvoScrollRect, true, placement);
            cell.Owner.SetAsLastSibling();
            firstEmptyHasSpawned = true;
            placement++;
        }
    }

    /// <summary>Adds an empty slot at the end of the row; only the hub load's first empty slot counts down.</summary>
    public void SpawnEmptyQuest(int placementOfCell)
    {
        var cell = NewQuestCell();
        if (firstEmptyHasSpawned) cell.SetValues(this, null, kelvoScrollRect, true, placementOfCell);
        else
        {
            cell.SetValues(this, null, kelvoScrollRect, true, 0);
            firstEmptyHasSpawned = true;
        }
        cell.Owner.SetAsLastSibling();
    }

    private DailyQuest NewQuestCell() => Templates.Instantiate(dailyQuestPrefab!, dailyQuestsHolder).GetComponent<DailyQuest>()!;
}
