using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The shop's answer, read once where it arrives: its sections in order (each entry kept whole, for the special
/// section builds from the entry's own keys), the section names that get a tab, and the section to start at.
/// A reply with "error", without a "data" object or with "sections" that is no list counts as failed; an entry
/// that is no object or names no section is left out, and a tab name that is no text is skipped.
/// </summary>
public sealed class ShopReply
{
    public bool hasError;
    public List<Section> sections = [];
    public List<string> tabs = [];
    public string? selectedSection;

    public sealed class Section
    {
        public string name = "";
        public JObject entry = new();

        /// <summary>The "products" value as sent, when there is one; the section decides what it can build from it.</summary>
        public JToken? products;

        public long offerExpiresIn;
        public bool? highlight;
    }

    public static ShopReply FromReply(JObject? reply)
    {
        var read = new ShopReply { hasError = reply is null || JsonUtilityFunctions.CheckIfJTokenExists(reply["error"]) };
        if (read.hasError) return read;
        read.hasError = reply!["data"] is not JObject data || !RecordGuard.Fill(data, read, Fill);
        return read;
    }

    private static void Fill(JToken d, ShopReply r)
    {
        if (d.Present("sections", out var sections))
        {
            if (sections is not JArray list) throw new FormatException("the sections were " + sections.Type);
            foreach (var entry in list)
            {
                var section = new Section();
                if (entry is JObject obj && RecordGuard.Fill(obj, section, FillSection)) r.sections.Add(section);
            }
        }
        if (d.Present("tabs", out var tabs) && tabs is JArray names)
            foreach (var name in names)
                if (name is JValue { Type: JTokenType.String } text && ((string)text!).Length > 0) r.tabs.Add((string)text!);
        if (d.Present("selected_section", out var selected) && selected.Type == JTokenType.String) r.selectedSection = (string)selected!;
    }

    private static void FillSection(JToken d, Section s)
    {
        s.entry = (JObject)d;
        s.name = d["section"] is JValue { Type: JTokenType.String } name ? (string)name! : throw new FormatException("a section without its name");
        if (d.Present("products", out var products)) s.products = products;
        if (d.Present("offer_expires_in", out var expires)) s.offerExpiresIn = expires.Whole();
        if (d.Present("highlight", out var highlight)) s.highlight = highlight.Flag();
    }
}
