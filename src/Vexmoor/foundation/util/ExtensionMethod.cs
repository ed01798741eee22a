using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>
/// The framework's extension kit: the number converters every remote value, SDK parameter and
/// table cell goes through, the table-row decoder, and small text, list and transform helpers.
/// Numbers are always read with the invariant culture, so a device set to a comma-decimal
/// language reads "1.2" as 1.2 and not as 12.
/// </summary>
public static class ExtensionMethod
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    const NumberStyles IntegerStyle = NumberStyles.Integer;
    const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    // ---------------------------------------------------------------- converters

    /// <summary>The text as a 32-bit integer; 0 when it is not one.</summary>
    public static int IntValue(this string o) =>
        o != null && int.TryParse(o, IntegerStyle, Invariant, out var v) ? v : 0;

    /// <summary>The text as a 64-bit integer; 0 when it is not one.</summary>
    public static long LongValue(this string o) =>
        o != null && long.TryParse(o, IntegerStyle, Invariant, out var v) ? v : 0L;

    /// <summary>The text as a single-precision number; 0 when unreadable or out of range.</summary>
    public static float FloatValue(this string o)
    {
        if (o == null || !float.TryParse(o, FloatStyle, Invariant, out var v)) return 0f;
        return float.IsInfinity(v) && !NamesInfinity(o) ? 0f : v;
    }

    /// <summary>The text as a double-precision number; 0 when unreadable or out of range.</summary>
    public static double DoubleValue(this string o)
    {
        if (o == null || !double.TryParse(o, FloatStyle, Invariant, out var v)) return 0d;
        return double.IsInfinity(v) && !NamesInfinity(o) ? 0d : v;
    }

    // The parsers turn an overflowing number into infinity; only the written word counts as one.
    static bool NamesInfinity(string o)
    {
        foreach (var ch in o)
            if (ch >= '0' && ch <= '9') return false;
        return true;
    }

    /// <summary>True only for "true" in any letter case, white space around allowed.</summary>
    public static bool BoolValue(this string o) =>
        o != null && string.Equals(o.Trim(), "true", StringComparison.OrdinalIgnoreCase);

    public static int IntClamp(this int i, int min, int max) => Math.Max(Math.Min(i, max), min);

    /// <summary>True for none, the empty text, or exactly "null".</summary>
    public static bool IsNullOrEmpty(this string str) => string.IsNullOrEmpty(str) || str == "null";

    public static bool IsNullOrEmpty<T>(this List<T> list) => list == null || list.Count == 0;

    /// <summary>The first <paramref name="length"/> characters followed by "..." when the text is longer.</summary>
    public static string Short(this string o, int length = 7) =>
        o != null && o.Length > length ? o.Substring(0, length) + "..." : o;

    /// <summary>snake_case to PascalCase: shop_item_id gives ShopItemId.</summary>
    public static string ConvertClassString(this string inValue)
    {
        if (string.IsNullOrEmpty(inValue)) return inValue ?? "";
        var sb = new StringBuilder(inValue.Length);
        var upper = true;
        foreach (var ch in inValue)
        {
            if (ch == '_') { upper = true; continue; }
            sb.Append(upper ? char.ToUpperInvariant(ch) : ch);
            upper = false;
        }
        return sb.ToString();
    }

    /// <summary>MD5 of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    [RarelyRun("the game itself hashes nothing")]
    public static string Md5Sum(this string strToEncrypt)
    {
        var hash = MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt ?? ""));
        return Convert.ToHexStringLower(hash);
    }

    public static string EncodeToBase64(this string txt) => Orvane.Core.ExtensionMethod.EncodeToBase64(txt);

    public static string DecodeFromBase64(this string base64) => Orvane.Core.ExtensionMethod.DecodeFromBase64(base64);

    /// <summary>The text through the platform's default encoding and back.</summary>
    public static string Unicode(this string o) =>
        o == null ? null : Encoding.Default.GetString(Encoding.Default.GetBytes(o));

    /// <summary>Printable ASCII kept; every other character as \u and four lower-case hex digits.</summary>
    public static string UTF8(this string str)
    {
        if (str == null) return null;
        var sb = new StringBuilder(str.Length);
        foreach (var ch in str)
        {
            if (ch >= 32 && ch <= 126) sb.Append(ch);
            else sb.Append("\\u").Append(((int)ch).ToString("x4", Invariant));
        }
        return sb.ToString();
    }

    // ---------------------------------------------------------------- lists

    public static string Join(this List<string> list, string delemiter = ",") => string.Join(delemiter, list);

    public static string Join(this string[] list, string delemiter = ",") =>
        list == null ? "" : string.Join(delemiter, list);

    /// <summary>Every piece of the text between separators, empty pieces included.</summary>
    public static List<string> ToStringList(this string s, char separator = ',')
    {
        if (IsNullOrEmpty(s) || separator == '\0') return new List<string>();
        return new List<string>(s.Split(separator));
    }

    /// <summary>Every piece that is not empty and not "null", converted, in order.</summary>
    public static List<T> ToTList<T>(this string s, Func<string, T> converter, char separator = ',')
    {
        var list = new List<T>();
        if (IsNullOrEmpty(s) || separator == '\0' || converter == null) return list;
        foreach (var piece in s.Split(separator))
            if (!IsNullOrEmpty(piece)) list.Add(converter(piece));
        return list;
    }

    public static List<bool> ToBoolList(this string s, char separator = ',') => ToTList(s, BoolValue, separator);
    public static List<int> ToIntList(this string s, char separator = ',') => ToTList(s, IntValue, separator);
    public static List<long> ToLongList(this string s, char separator = ',') => ToTList(s, LongValue, separator);
    public static List<float> ToFloatList(this string s, char separator = ',') => ToTList(s, FloatValue, separator);
    public static List<double> ToDoubleList(this string s, char separator = ',') => ToTList(s, DoubleValue, separator);

    // ---------------------------------------------------------------- shuffles

    const int ShufflePasses = 5;

    public static void ShuffleStringList(this string[] list) { if (list != null) HalfSwap(list, ShufflePasses); }
    public static void ShuffleStringList(this List<string> list) { if (list != null) HalfSwap(list, ShufflePasses); }
    public static void ShuffleIntList(this List<int> list) { if (list != null) HalfSwap(list, ShufflePasses); }

    /// <summary>Two or three elements: element 0 swaps with element 1. From four on: the half-swap shuffle.</summary>
    public static void ShuffleIntArray(this int[] list)
    {
        if (list == null || list.Length < 2) return;
        if (list.Length < 4)
        {
            var k = GameRandom.Range(1, list.Length - 1);
            (list[0], list[k]) = (list[k], list[0]);
            return;
        }
        HalfSwap(list, ShufflePasses);
    }

    public static void ShuffleTList<T>(this List<T> list)
    {
        if (list == null || list.Count < 2) return;
        HalfSwap(list, list.Count / 2);
    }

    public static void ShffleTArray<T>(this T[] array)
    {
        if (array == null || array.Length < 2) return;
        HalfSwap(array, array.Length / 2);
    }

    // Each pass swaps every element of the first half with a random one of the second half.
    static void HalfSwap<T>(IList<T> list, int passes)
    {
        var h = list.Count / 2;
        if (h == 0) return;
        for (var p = 0; p < passes; p++)
            for (var j = 0; j < h; j++)
            {
                var k = h + GameRandom.Range(0, h);
                (list[j], list[k]) = (list[k], list[j]);
            }
    }

    // ---------------------------------------------------------------- objects and JSON

    /// <summary>The object's text, then one "name:value" line per public field.</summary>
    public static string Obj2String(this object o)
    {
        if (o == null) return "";
        var sb = new StringBuilder();
        sb.Append(o).Append('\n');
        foreach (var f in o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            sb.Append(f.Name).Append(':').Append(Convert.ToString(f.GetValue(o), Invariant)).Append('\n');
        return sb.ToString();
    }

    /// <summary>A JSON object of the public bool, number and non-empty text fields.</summary>
    public static JsonObject EncodeToJsonClass(this object o)
    {
        var node = new JsonObject();
        if (o == null) return node;
        foreach (var f in o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var v = f.GetValue(o);
            var t = f.FieldType;
            if (t == typeof(bool)) node[f.Name] = (bool)v;
            else if (t == typeof(int)) node[f.Name] = (int)v;
            else if (t.IsEnum && Enum.GetUnderlyingType(t) == typeof(int)) node[f.Name] = Convert.ToInt32(v, Invariant);
            else if (t == typeof(float)) node[f.Name] = (float)v;
            else if (t == typeof(double)) node[f.Name] = (double)v;
            else if (t == typeof(string) && !IsNullOrEmpty((string)v)) node[f.Name] = (string)v;
        }
        return node;
    }

    /// <summary>
    /// Fills the public instance fields of <paramref name="record"/> (its runtime type, inherited
    /// fields included) from the row members of the same names.
    /// </summary>
    public static void DecodeTo<T>(this JsonObject row, T record)
    {
        if (row == null) { Log.Error("Not JsonClass!!!"); return; }
        if (record == null) return;
        foreach (var f in FieldsOf(record.GetType()))
        {
            var t = f.FieldType;
            row.TryGetPropertyValue(f.Name, out var member);
            if (t == typeof(int)) f.SetValue(record, IntValue(TextOf(member)));
            else if (t.IsEnum && Enum.GetUnderlyingType(t) == typeof(int)) f.SetValue(record, EnumValue(t, TextOf(member)));
            else if (t == typeof(long)) f.SetValue(record, LongValue(TextOf(member)));
            else if (t == typeof(float)) f.SetValue(record, FloatValue(TextOf(member)));
            else if (t == typeof(bool)) f.SetValue(record, BoolOf(member));
            else if (t == typeof(string)) f.SetValue(record, TextOf(member) ?? "");
        }
    }

    [OutlivesReset("the fields of each type (reflection)")]
    static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    static FieldInfo[] FieldsOf(Type t)
    {
        lock (s_fields)
        {
            if (!s_fields.TryGetValue(t, out var fields))
                s_fields[t] = fields = t.GetFields(BindingFlags.Public | BindingFlags.Instance);
            return fields;
        }
    }

    /// <summary>A member's text: strings as they are, numbers and booleans as written; none for null or missing.</summary>
    internal static string TextOf(JsonNode member)
    {
        if (member == null) return null;
        if (member is JsonValue v)
        {
            if (v.TryGetValue<string>(out var s)) return s;
            return v.ToJsonString();
        }
        return member.ToJsonString();
    }

    static bool BoolOf(JsonNode member)
    {
        if (member is JsonValue v)
        {
            if (v.TryGetValue<bool>(out var b)) return b;
            if (v.TryGetValue<string>(out var s)) return BoolValue(s);
        }
        return false;
    }

    static object EnumValue(Type enumType, string text)
    {
        if (!string.IsNullOrEmpty(text))
            foreach (var name in Enum.GetNames(enumType))
                if (string.Equals(name, text, StringComparison.Ordinal)) return Enum.Parse(enumType, name);
        return Enum.ToObject(enumType, IntValue(text));
    }

    // ---------------------------------------------------------------- transforms and layers

    public static Transform GetChildWith(this Transform gobj, string name) => ShearchChildWith(gobj, name);

    /// <summary>Depth-first from the transform itself; inactive objects are searched too.</summary>
    public static Transform ShearchChildWith(this Transform gT, string name)
    {
        if (gT == null) return null;
        if (gT.Name == name) return gT;
        for (var i = 0; i < gT.ChildCount; i++)
        {
            var found = ShearchChildWith(gT.GetChild(i), name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Distinct names of the subtree that contain <paramref name="name"/>, with it removed.</summary>
    public static string[] GetChildNames(this Transform gobj, string name, bool isActiveOnly = false)
    {
        var result = new List<string>();
        if (gobj == null || string.IsNullOrEmpty(name)) return result.ToArray();
        Walk(gobj, isActiveOnly, t =>
        {
            if (!t.Name.Contains(name, StringComparison.Ordinal)) return;
            var stripped = t.Name.Replace(name, "", StringComparison.Ordinal);
            if (!result.Contains(stripped)) result.Add(stripped);
        });
        return result.ToArray();
    }

    public static Transform[] GetChildsWithName(this Transform gobj, string name, bool isActiveOnly = false)
    {
        var result = new List<Transform>();
        if (gobj == null) return result.ToArray();
        Walk(gobj, isActiveOnly, t => { if (t.Name == name) result.Add(t); });
        return result.ToArray();
    }

    static void Walk(Transform t, bool activeOnly, Action<Transform> visit)
    {
        if (activeOnly && !t.Owner.ActiveSelf) return;
        visit(t);
        for (var i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), activeOnly, visit);
    }

    const string NullLayerTarget = "[SetLayerWithChildren] This object is null !";

    public static void SetLayerWithChildren(this SceneObject obj, string layerName)
    {
        if (obj == null) { Log.Error(NullLayerTarget); return; }
        SetLayerWithChildren(obj.Transform, Layers.NameToLayer(layerName));
    }

    public static void SetLayerWithChildren(this SceneObject obj, int layer)
    {
        if (obj == null) { Log.Error(NullLayerTarget); return; }
        SetLayerWithChildren(obj.Transform, layer);
    }

    public static void SetLayerWithChildren(this Component component, string layerName)
    {
        if (component == null || component.Owner == null) { Log.Error(NullLayerTarget); return; }
        SetLayerWithChildren(component.Transform, Layers.NameToLayer(layerName));
    }

    public static void SetLayerWithChildren(this Component component, int layer)
    {
        if (component == null || component.Owner == null) { Log.Error(NullLayerTarget); return; }
        SetLayerWithChildren(component.Transform, layer);
    }

    public static void SetLayerWithChildren(this Transform gt, int layer)
    {
        if (gt == null) return;
        gt.Owner.Layer = layer;
        for (var i = 0; i < gt.ChildCount; i++) SetLayerWithChildren(gt.GetChild(i), layer);
    }

    /// <summary>Whether bit (layer mod 32) of the mask is set.</summary>
    public static bool HasLayer(int mask, int layer) => (mask & (1 << layer)) != 0;
}
