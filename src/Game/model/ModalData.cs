using Newtonsoft.Json.Linq;

/// <summary>Values handed to a modal opened from outside, such as the shop section an engagement asks for.</summary>
public class ModalData
{
    public int intValue;
    public int stringValue;
    public JToken? jToken;
    public JObject? jObject;
    public SectionType shopSection;
}
