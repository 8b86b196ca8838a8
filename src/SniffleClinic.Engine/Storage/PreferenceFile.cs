/*
 * Converts preference entries to UTF-8 JSON bytes and back, working on byte arrays only. Write
 * sorts and serialises the entries; TryRead parses bytes and puts each member into the given store
 * as it goes. A bad member therefore also clears the members put before it, and the caller gets
 * the reason as a string, null meaning success.
 */
using System.Text.Json;

namespace SniffleClinic.Engine.Storage;

/// <summary>
/// The preference file: one JSON object whose members are the keys, each an integer number or a
/// string. Anything else makes the whole file unreadable, so that nothing in it is dropped silently.
/// </summary>
internal static class PreferenceFile
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> entries)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes its last bytes into the buffer, so this block must end
        // before ToArray.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // Ordinal key order gives equal entries the same bytes, whatever order the dictionary
            // yields them in.
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is { } text)
                {
                    writer.WriteString(key, text);
                }
                else
                {
                    writer.WriteNumber(key, value.Number);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>Reads the file's bytes into the store; on failure returns why and leaves the store empty.</summary>
    public static string? TryRead(byte[] bytes, MemoryPreferenceStore into)
    {
        ReadOnlyMemory<byte> text = bytes;
        // JsonDocument rejects a leading byte order mark in a byte buffer, so it is cut off first.
        if (text.Span.StartsWith(ByteOrderMark))
        {
            text = text[ByteOrderMark.Length..];
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "the top level is not an object";
            }

            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // JsonDocument keeps repeated names, and Put would let the later value overwrite
                // the earlier one.
                if (!seen.Add(member.Name))
                {
                    into.Clear();
                    return $"the key \"{member.Name}\" appears twice";
                }

                var value = member.Value;
                if (value.ValueKind == JsonValueKind.String)
                {
                    into.Put(member.Name, PreferenceValue.Of(value.GetString()!));
                }
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                {
                    // Only numbers that fit an int get here; 1.5 and 3000000000 fail TryGetInt32
                    // and are refused below.
                    into.Put(member.Name, PreferenceValue.Of(number));
                }
                else
                {
                    into.Clear();
                    return $"the value of \"{member.Name}\" is neither a whole number nor a string";
                }
            }

            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // An escaped lone surrogate, for one, throws only when its string is decoded, after
            // earlier members were put.
            into.Clear();
            return e.Message;
        }
    }
}
