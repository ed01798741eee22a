using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Platform;

/// <summary>
/// JSON text read as far as it is sound: the tree of every value read whole before the first
/// damage (a cut, a stray character), with the objects and arrays the damage cut through kept
/// holding what they had so far. A saved list keeps every entry that was read whole, and its
/// reader drops the one the damage cut through (<see cref="IsComplete"/>) and everything after.
/// </summary>
public sealed class SalvagedJson
{
    readonly HashSet<JsonNode> _open = new(ReferenceEqualityComparer.Instance);

    SalvagedJson() { }

    /// <summary>The value read (as far as it goes), or none when not even its beginning was there.</summary>
    public JsonNode Root { get; private set; }

    /// <summary>Whether the text was one whole JSON value with nothing but white space after it.</summary>
    public bool Whole { get; private set; }

    /// <summary>Whether the node was read to its end (false for an object or array the damage cut through).</summary>
    public bool IsComplete(JsonNode node) => node != null && !_open.Contains(node);

    /// <summary>
    /// The entries of a saved list that were read whole, in order: its objects up to the one the
    /// damage cut through, which is left out with everything after it (or, with
    /// <paramref name="keepCut"/>, kept as the last, for an entry that is itself a list whose
    /// whole entries count). Empty slots are passed over. <paramref name="sound"/> turns false
    /// when the list was cut, is not a list, or holds something other than an object (which is
    /// left out too).
    /// </summary>
    public List<JsonObject> WholeEntries(JsonNode list, ref bool sound, bool keepCut = false)
    {
        var entries = new List<JsonObject>();
        if (list == null) return entries;
        if (list is not JsonArray array)
        {
            sound = false;
            return entries;
        }
        foreach (var node in array)
        {
            if (node == null) continue;
            var cut = !IsComplete(node);
            if (cut) sound = false;
            if (cut && !keepCut) break;
            if (node is JsonObject o) entries.Add(o);
            else sound = false;
            if (cut) break;
        }
        return entries;
    }

    public static SalvagedJson Parse(string text)
    {
        var result = new SalvagedJson();
        var bytes = Encoding.UTF8.GetBytes(text ?? "");
        // Not the final block: a value that reaches the end of the text (a number that may have
        // been cut short) is not taken as whole.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(new JsonReaderOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
        }));
        var stack = new Stack<JsonNode>();
        string name = null;
        var ended = false;
        try
        {
            while (!ended && reader.Read())
            {
                JsonNode node;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        continue;
                    case JsonTokenType.EndObject:
                    case JsonTokenType.EndArray:
                        result._open.Remove(stack.Pop());
                        ended = stack.Count == 0;
                        continue;
                    case JsonTokenType.StartObject: node = new JsonObject(); break;
                    case JsonTokenType.StartArray: node = new JsonArray(); break;
                    case JsonTokenType.String: node = JsonValue.Create(reader.GetString()); break;
                    // Numbers keep their text, so a reader may take them as whatever type fits.
                    case JsonTokenType.Number: node = JsonNode.Parse(reader.ValueSpan); break;
                    case JsonTokenType.True: node = JsonValue.Create(true); break;
                    case JsonTokenType.False: node = JsonValue.Create(false); break;
                    default: node = null; break;
                }
                var container = reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray;
                if (stack.Count == 0)
                {
                    result.Root = node;
                    ended = !container;
                }
                else if (stack.Peek() is JsonObject o) o[name] = node;
                else ((JsonArray)stack.Peek()).Add(node);
                if (container)
                {
                    stack.Push(node);
                    result._open.Add(node);
                }
            }
        }
        catch (JsonException) { }
        catch (InvalidOperationException) { }
        result.Whole = ended && IsWhiteSpace(bytes, (int)reader.BytesConsumed);
        return result;
    }

    static bool IsWhiteSpace(byte[] bytes, int from)
    {
        for (var i = from; i < bytes.Length; i++)
            if (bytes[i] is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')) return false;
        return true;
    }

    /// <summary>
    /// A whole number stored as the files store them: a JSON number, or a text of decimal digits.
    /// False (and 0) for anything else, so a reader can tell a damaged value from a stored 0.
    /// </summary>
    public static bool TryReadInt(JsonNode node, out int value)
    {
        value = 0;
        if (node is not JsonValue v) return false;
        if (v.TryGetValue<string>(out var s))
        {
            if (!long.TryParse(s.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var parsed)) return false;
            value = (int)Math.Clamp(parsed, int.MinValue, int.MaxValue);
            return true;
        }
        if (v.TryGetValue<long>(out var l))
        {
            value = (int)Math.Clamp(l, int.MinValue, int.MaxValue);
            return true;
        }
        return false;
    }
}
