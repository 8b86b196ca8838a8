using System.Collections;
using System.Text.Json;

namespace SniffleClinic.Desktop.Options;

/// <summary>
/// The settings' texts by key ("Window:Width"): the JSON file flattened, then environment variables with the prefix
/// laid over it ("PREFIX_Window__Width"). Keys ignore case.
/// </summary>
/// <remarks>Read directly rather than through a configuration framework, whose loading was most of a launch's settings time.</remarks>
internal static class SettingSources
{
    private static readonly JsonDocumentOptions Json = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="FileNotFoundException">There is no file at the path.</exception>
    /// <exception cref="FormatException">The file is not a JSON object, or names a key twice.</exception>
    public static Dictionary<string, string> Read(string jsonPath, string environmentPrefix)
    {
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        using (var file = File.OpenRead(jsonPath))
        {
            JsonDocument document;
            try
            {
                document = JsonDocument.Parse(file, Json);
            }
            catch (JsonException e)
            {
                throw new FormatException($"{jsonPath} is not valid JSON: {e.Message}", e);
            }

            using (document)
            {
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                {
                    throw new FormatException($"{jsonPath} does not hold a JSON object");
                }

                Flatten(document.RootElement, "", values);
            }
        }

        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
        {
            var name = (string)variable.Key;
            if (name.StartsWith(environmentPrefix, StringComparison.OrdinalIgnoreCase))
            {
                values[name[environmentPrefix.Length..].Replace("__", ":", StringComparison.Ordinal)] = (string?)variable.Value ?? "";
            }
        }

        return values;
    }

    private static void Flatten(JsonElement element, string key, Dictionary<string, string> into)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    Flatten(property.Value, key.Length == 0 ? property.Name : $"{key}:{property.Name}", into);
                }

                break;
            case JsonValueKind.Array:
                var index = 0;
                foreach (var item in element.EnumerateArray())
                {
                    Flatten(item, $"{key}:{index++}", into);
                }

                break;
            case JsonValueKind.Null:
                break;
            default:
                if (!into.TryAdd(key, element.ValueKind == JsonValueKind.String ? element.GetString()! : element.GetRawText()))
                {
                    throw new FormatException($"the key {key} is given twice");
                }

                break;
        }
    }
}
