using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.Api;

/// <summary>
/// The fields of a request in the order the client sent them, whether they came as a form, a query or a
/// JSON body. JSON members that are not strings are kept as their compact JSON text.
/// </summary>
public sealed class RequestFields
{
    private RequestFields(List<KeyValuePair<string, string>> fields, JObject? json, IFormFileCollection? files)
    {
        Fields = fields;
        Json = json;
        Files = files;
    }

    public IReadOnlyList<KeyValuePair<string, string>> Fields { get; }

    /// <summary>The body of a JSON call, when it was one.</summary>
    public JObject? Json { get; }

    public IFormFileCollection? Files { get; }

    public static async Task<RequestFields> ReadAsync(HttpRequest request)
    {
        var fields = new List<KeyValuePair<string, string>>();
        foreach (var pair in new QueryStringEnumerable(request.QueryString.Value))
            fields.Add(new(pair.DecodeName().ToString(), pair.DecodeValue().ToString()));

        var contentType = request.ContentType ?? "";
        if (contentType.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
        {
            using var reader = new FormReader(request.Body, Encoding.UTF8);
            while (await reader.ReadNextPairAsync() is { } pair)
                fields.Add(new(pair.Key, pair.Value));
            return new RequestFields(fields, null, null);
        }
        if (contentType.StartsWith("multipart/form-data", StringComparison.OrdinalIgnoreCase))
        {
            var form = await request.ReadFormAsync();
            foreach (var (key, values) in form)
                foreach (var value in values)
                    fields.Add(new(key, value ?? ""));
            return new RequestFields(fields, null, form.Files);
        }
        if (contentType.StartsWith("application/json", StringComparison.OrdinalIgnoreCase))
        {
            using var reader = new StreamReader(request.Body, Encoding.UTF8);
            var json = ParseObject(await reader.ReadToEndAsync());
            foreach (var property in json.Properties())
                fields.Add(new(property.Name, property.Value.Type == JTokenType.String
                    ? property.Value.Value<string>() ?? ""
                    : property.Value.ToString(Formatting.None)));
            return new RequestFields(fields, json, null);
        }
        return new RequestFields(fields, null, null);
    }

    private static JObject ParseObject(string text)
    {
        try
        {
            return JToken.Parse(text) as JObject ?? throw new BadInputException("bad_json", "body");
        }
        catch (JsonException)
        {
            throw new BadInputException("bad_json", "body");
        }
    }
}
