using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.Api;

/// <summary>
/// The fields of a request in the order the client sent them, whether they came as a form, a query or a
/// JSON body. JSON members that are not strings are kept as their compact JSON text. A body over 1 MB
/// or one that cannot be read as the form it claims to be is refused with a
/// <see cref="MalformedRequestException"/>.
/// </summary>
public sealed class RequestFields
{
    public const long MaxBodyBytes = 1024 * 1024;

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
        if (request.ContentLength > MaxBodyBytes) throw TooLarge();
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = MaxBodyBytes;
        try
        {
            return await ReadFieldsAsync(request);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw TooLarge();
        }
        catch (Exception e) when (e is BadHttpRequestException or InvalidDataException or IOException)
        {
            throw new MalformedRequestException(StatusCodes.Status400BadRequest, "bad_form", e.Message);
        }
    }

    private static MalformedRequestException TooLarge() =>
        new(StatusCodes.Status413PayloadTooLarge, "body_too_large", $"a body over {MaxBodyBytes} bytes");

    private static async Task<RequestFields> ReadFieldsAsync(HttpRequest request)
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
            if (JToken.Parse(text) is JObject json) return json;
        }
        catch (JsonException)
        {
            // Refused below, as a body that is no object.
        }
        throw new MalformedRequestException(StatusCodes.Status400BadRequest, "bad_json", "the JSON body is no object");
    }
}
