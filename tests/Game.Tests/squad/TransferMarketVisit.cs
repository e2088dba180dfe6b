/*
 * Opens the transfer market on canned replies and gives tests short steps for using it. Open feeds
 * the squad and list replies to a fake transport, builds the harness on it, runs the caller's
 * setup and only then opens the page. The step methods tap the form or a picker, let time and
 * frames pass so the page can react, and return the visit so calls can be chained. What the page
 * sent can afterwards be read from Fake and LastSearch. The visit owns its harness and must be
 * disposed.
 */
using System.Numerics;
using Engine.Net;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The transfer market opened on fed replies, with the steps a player takes on it.</summary>
public sealed class TransferMarketVisit : IDisposable
{
    public const string Form = "Slides/Market/Form/";

    /// <summary>
    /// Parsed from disk on each read, so a caller may cut or change the result without touching
    /// another test's list.
    /// </summary>
    public static JObject ListFixture => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "transfer-list.json")));

    private TransferMarketVisit(PageHarness harness) => Harness = harness;

    public PageHarness Harness { get; }

    /// <summary>
    /// Never null for a visit made by Open, which builds the harness on a fake transport.
    /// </summary>
    public FakeHttpTransport Fake => Harness.Fake!;

    public Transfer_Slide Slide => Harness.Page.GetComponentInChildren<Transfer_Slide>()!;

    /// <summary>A player reply with these area sums (a keeper when <paramref name="keeper"/> is given).</summary>
    public static JObject Player(int attack, int midfield, int defence, int? keeper = null, long id = 1) => new()
    {
        ["id"] = id,
        ["is_gk"] = keeper is not null,
        ["fp"] = keeper is not null ? "GK" : "MC",
        ["skills"] = new JArray(Enumerable.Repeat(40, 10)),
        ["skill_sum"] = keeper is { } g ? new JObject { ["a"] = attack, ["m"] = midfield, ["d"] = defence, ["g"] = g }
            : new JObject { ["a"] = attack, ["m"] = midfield, ["d"] = defence },
        ["name"] = new JObject { ["first_name"] = "Test", ["last_name"] = "Player" + id, ["full_name"] = "Test Player" + id },
        ["age"] = new JObject { ["years"] = 24 },
    };

    /// <summary>
    /// The cap travels as max_potential; with the default of 0 the picker locks no values.
    /// </summary>
    public static string SquadReply(JObject weakest, int cap = 0) =>
        new JObject { ["data"] = new JObject { ["transfers"] = new JArray(weakest), ["max_potential"] = cap } }.ToString();

    /// <summary>The market around a weakest link, its list answering with the fixture unless told otherwise; <paramref name="beforeOpen"/> runs on the fresh session.</summary>
    public static TransferMarketVisit Open(JObject weakest, int cap = 0, string? list = null, PageOptions? options = null, Action<FakeHttpTransport>? more = null, Action? beforeOpen = null)
    {
        var fake = new FakeHttpTransport().ReplyJson(Transfer_Slide.SquadPath, SquadReply(weakest, cap))
            .ReplyJson(Transfer_Slide.ListPath, list ?? ListFixture.ToString());
        // Runs after the two standard replies are set and before the harness exists, so extra
        // replies are in place from the session's start.
        more?.Invoke(fake);
        var market = new TransferMarketVisit(PageHarness.WithFakeTransport(fake));
        // Must come between the harness and the page: the session it changes exists by now, and
        // the page has not yet read it.
        beforeOpen?.Invoke();
        market.Harness.Open(PageState.Page_Transfer, options).Advance(1f).Frames(3);
        return market;
    }

    public TransferMarketVisit Tap(string path)
    {
        // A path with a leading slash is used whole, any other is taken from the form:
        // Frames/AttackSort becomes Slides/Market/Form/Frames/AttackSort.
        Harness.Tap(path.StartsWith('/') ? path : Form + path).Frames(3);
        return this;
    }

    public TransferMarketVisit TapObject(SceneObject target)
    {
        // Taps by screen position, at the centre of the target's rectangle, so the target must
        // already be laid out and on screen.
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        Harness.Host.Tap(at.X, at.Y);
        Harness.Frames(3);
        return this;
    }

    /// <summary>
    /// Throws when no modal is open or it holds other content, so a test stops here with a clear
    /// reason.
    /// </summary>
    public TransferSelectValue_ModalContent Picker =>
        Modal.Instance.CurrentContent?.GetComponent<TransferSelectValue_ModalContent>() ?? throw new InvalidOperationException("No picker is open.");

    /// <summary>Opens a picker by its button and taps the choice at an index, waiting for the picker to close.</summary>
    public TransferMarketVisit Pick(string opener, int index)
    {
        Tap(opener);
        Harness.Advance(0.3f);
        // Held before the tap, because the choice closes the modal. The index counts the children
        // of the group that matches the picker's open type; anything other than value, age or
        // price uses the rarity group.
        var picker = Picker;
        var buttons = picker.currentTypeSelected switch
        {
            TransferSelectValue_ModalContent.SelectionType.VALUE => picker.parentValue,
            TransferSelectValue_ModalContent.SelectionType.AGE => picker.parentAge,
            TransferSelectValue_ModalContent.SelectionType.PRICE => picker.parentPrice,
            _ => picker.parentRarity,
        };
        TapObject(buttons.GetChild(index));
        Harness.Advance(0.5f).Frames(3);
        return this;
    }

    public TransferMarketVisit Search()
    {
        // Taps and waits without checking that a request went out, so it also serves tests in
        // which the search must be ignored.
        Tap("Buttons/Foot/Search");
        Harness.Advance(0.5f).Frames(3);
        return this;
    }

    /// <summary>The fields of the last list request.</summary>
    public IReadOnlyDictionary<string, string> LastSearch =>
        Fake.RequestsTo(Transfer_Slide.ListPath).Last().Fields.ToDictionary(f => f.Key, f => f.Value);

    public void Dispose() => Harness.Dispose();
}
