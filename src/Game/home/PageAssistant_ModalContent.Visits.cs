using Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public partial class PageAssistant_ModalContent
{
    /// <summary>The save file, in the app's data folder.</summary>
    public const string SAVE_PATH = "/pageAssistant.kelvo";

    private static readonly JsonSerializerSettings SaveSettings = new() { TypeNameHandling = TypeNameHandling.None };

    /// <summary>The pages and slides explained so far; loaded at the first question of the run and kept until it ends.</summary>
    public static Save? CurrentSave;

    private static string SaveFileName => SAVE_PATH.TrimStart('/');

    /// <summary>Whether the assistant of the page, or of the slide when it has a value of its own, was opened before.</summary>
    public static bool PageAssistantShownBefore(PageState pageState, SlideState slide)
    {
        var save = LoadedSave();
        return slide != SlideState.EMPTY_IGNORE ? save.VisitedSlideStates.Contains(slide) : save.VisitedPageStates.Contains(pageState);
    }

    /// <summary>A slide with a value of its own counts alone; otherwise the page does. Only a new entry writes the file.</summary>
    private static void SaveVisitedStatus(PageState pageState, SlideState slide)
    {
        var save = LoadedSave();
        if (slide != SlideState.EMPTY_IGNORE)
        {
            if (save.VisitedSlideStates.Contains(slide)) return;
            save.VisitedSlideStates.Add(slide);
        }
        else
        {
            if (save.VisitedPageStates.Contains(pageState)) return;
            save.VisitedPageStates.Add(pageState);
        }
        SaveFile();
    }

    private static Save LoadedSave()
    {
        if (CurrentSave is null) LoadFile();
        var save = CurrentSave!;
        save.VisitedPageStates ??= [];
        save.VisitedSlideStates ??= [];
        return save;
    }

    /// <summary>A missing, unreadable or malformed file is an empty record; only defined values are kept, each once.</summary>
    private static void LoadFile()
    {
        CurrentSave = new Save();
        try
        {
            var files = DataFolder.Files;
            if (!files.Exists(SaveFileName)) return;
            if (JToken.Parse(files.ReadAllText(SaveFileName)) is not JObject record) return;
            CurrentSave = new Save
            {
                VisitedPageStates = DefinedValues<PageState>(record[nameof(Save.VisitedPageStates)]),
                VisitedSlideStates = DefinedValues<SlideState>(record[nameof(Save.VisitedSlideStates)]),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Engine.Log.Warning("The page assistant's record could not be read: " + e.Message);
        }
    }

    /// <summary>Replaces the file whole; a failed write keeps the record for this run and says so in the log.</summary>
    private static void SaveFile()
    {
        try
        {
            DataFolder.Files.WriteAllText(SaveFileName, JsonConvert.SerializeObject(CurrentSave, SaveSettings));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning("The page assistant's record could not be written: " + e.Message);
        }
    }

    private static List<T> DefinedValues<T>(JToken? list) where T : struct, Enum
    {
        if (list is not JArray entries) return [];
        return entries.Where(entry => entry.Type == JTokenType.Integer)
            .Select(entry => entry.Value<long>())
            .Where(value => value is >= int.MinValue and <= int.MaxValue && Enum.IsDefined(typeof(T), (int)value))
            .Select(value => (T)Enum.ToObject(typeof(T), (int)value))
            .Distinct()
            .ToList();
    }
}
