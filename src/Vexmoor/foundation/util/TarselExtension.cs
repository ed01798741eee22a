using System.Globalization;
using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The game's extension kit: the scene change through an empty scene, transform and vector
/// shorthands, list helpers and text formatting.
/// </summary>
public static class TarselExtension
{
    public const string EmptySceneName = "EmptyScene";
    public const string GameSceneName = "GameScene";

    const float Rad2Deg = 57.29578f;
    const float Deg2Rad = MathF.PI / 180f;

    #region Scene change

    /// <summary>
    /// Changes to a scene through "EmptyScene": the old scene goes, garbage is collected and
    /// unused assets are released in the empty scene, then <see cref="LoadSceneNext"/> loads the
    /// target. Returns the load of the empty scene, or null for an empty name.
    /// </summary>
    public static SceneLoad LoadSceneAsync(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        // The window keeps the last frame of the old scene until the new one has loaded: the
        // empty scene in between would show as a frame of bare sky.
        Screen.HoldShownFrame = true;
        var op = Engine.Scenes.LoadAsync(EmptySceneName);
        if (op == null)
        {
            // Without the empty scene the reload would never happen: go to the target directly.
            Log.Error("[TarselExtension.LoadSceneAsync] " + EmptySceneName + " 을 불러올 수 없어 " + name + " 으로 바로 이동합니다.");
            return StartNext(name);
        }
        op.Completed += _ =>
        {
            // The old scene is garbage now, and this frame is the loading's (the window holds
            // the last frame shown): it is collected here. A background collection went on into
            // the next scene's first frames, and where the game has one processor (or shares
            // it) its 4 ms slices were taken from them (the raid's intro).
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
            Resources.Purge();
            LoadSceneNext(name);
        };
        return op;
    }

    /// <summary>
    /// Loads the target scene with the engine's time scale held at 0 until the load completes,
    /// then sets it to exactly 1. A scene that cannot load falls back to "GameScene".
    /// </summary>
    public static void LoadSceneNext(string name) => StartNext(name);

    static SceneLoad StartNext(string name)
    {
        var op = Engine.Scenes.LoadAsync(name);
        if (op == null)
        {
            if (name == GameSceneName) { Screen.HoldShownFrame = false; return null; } // nothing left to fall back to
            Log.Error("[TarselExtension.LoadSceneNext] 씬을 불러올 수 없습니다. scene: " + name + ", " + GameSceneName + " 으로 이동합니다.");
            op = Engine.Scenes.LoadAsync(GameSceneName);
            if (op == null) { Screen.HoldShownFrame = false; return null; }
        }
        Engine.TimeScale = 0f;
        op.Completed += static _ =>
        {
            Engine.TimeScale = 1f;
            Screen.HoldShownFrame = false;
        };
        return op;
    }

    #endregion

    #region Transform

    public static void SetX(this Transform t, float v) { var p = t.Position; t.Position = new Vector3(v, p.Y, p.Z); }
    public static void SetY(this Transform t, float v) { var p = t.Position; t.Position = new Vector3(p.X, v, p.Z); }
    public static void SetZ(this Transform t, float v) { var p = t.Position; t.Position = new Vector3(p.X, p.Y, v); }

    public static void AddX(this Transform t, float d) { var p = t.Position; t.Position = new Vector3(p.X + d, p.Y, p.Z); }
    public static void AddY(this Transform t, float d) { var p = t.Position; t.Position = new Vector3(p.X, p.Y + d, p.Z); }
    public static void AddZ(this Transform t, float d) { var p = t.Position; t.Position = new Vector3(p.X, p.Y, p.Z + d); }

    public static void SetLocalX(this Transform t, float v) { var p = t.LocalPosition; t.LocalPosition = new Vector3(v, p.Y, p.Z); }
    public static void SetLocalY(this Transform t, float v) { var p = t.LocalPosition; t.LocalPosition = new Vector3(p.X, v, p.Z); }
    public static void SetLocalZ(this Transform t, float v) { var p = t.LocalPosition; t.LocalPosition = new Vector3(p.X, p.Y, v); }

    public static void SetLocalX(this SceneObject go, float v) => go.Transform.SetLocalX(v);
    public static void SetLocalY(this SceneObject go, float v) => go.Transform.SetLocalY(v);
    public static void SetLocalZ(this SceneObject go, float z) => go.Transform.SetLocalZ(z);

    public static void SetScaleXYZ(this Transform t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);
    public static void SetScaleX(this Transform t, float v) { var s = t.LocalScale; t.LocalScale = new Vector3(v, s.Y, s.Z); }
    public static void SetScaleY(this Transform t, float v) { var s = t.LocalScale; t.LocalScale = new Vector3(s.X, v, s.Z); }
    public static void SetScaleZ(this Transform t, float v) { var s = t.LocalScale; t.LocalScale = new Vector3(s.X, s.Y, v); }
    public static void AddScaleX(this Transform t, float d) { var s = t.LocalScale; t.LocalScale = new Vector3(s.X + d, s.Y, s.Z); }

    /// <summary>Local pose back to zero, identity and one.</summary>
    public static Transform Reset(this Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        return t;
    }

    /// <summary>Copies the other's local position, scale and rotation.</summary>
    public static Transform SetTRS(this Transform self, Transform other)
    {
        self.LocalPosition = other.LocalPosition;
        self.LocalScale = other.LocalScale;
        self.LocalRotation = other.LocalRotation;
        return self;
    }

    public static float LocalDegreeZ(this SceneObject go) => go.Transform.LocalEulerAngles.Z;
    public static float LocalX(this SceneObject go) => go.Transform.LocalPosition.X;
    public static float LocalY(this SceneObject go) => go.Transform.LocalPosition.Y;
    public static float LocalZ(this SceneObject go) => go.Transform.LocalPosition.Z;
    public static Vector2 LocalXY(this SceneObject go) { var p = go.Transform.LocalPosition; return new Vector2(p.X, p.Y); }
    public static Vector3 LocalXY0(this SceneObject go) { var p = go.Transform.LocalPosition; return new Vector3(p.X, p.Y, 0); }
    public static Vector3 LocalXYZ(this SceneObject go) => go.Transform.LocalPosition;
    public static Vector3 GlobalXYZ(this SceneObject go) => go.Transform.Position;

    #endregion

    #region Children

    /// <summary>Destroys every direct child at the end of the frame.</summary>
    public static void DeleteChildren(this SceneObject go)
    {
        var kids = go.Transform.Children;
        for (var i = 0; i < kids.Count; i++) Engine.Destroy(kids[i].Owner);
    }

    /// <summary>Destroys every direct child at once.</summary>
    public static void DestroyChildren1Depth(this Transform t)
    {
        foreach (var child in t.GetChildren1Depth()) Engine.DestroyNow(child.Owner);
    }

    public static Transform[] GetChildren1Depth(this Transform t)
    {
        var result = new Transform[t.ChildCount];
        for (var i = 0; i < result.Length; i++) result[i] = t.GetChild(i);
        return result;
    }

    public static SceneObject GetChild1Depth(this SceneObject go) => go.Transform.GetChild1Depth();
    public static SceneObject GetChild1Depth(this Transform t) => t.ChildCount > 0 ? t.GetChild(0).Owner : null;

    public static SceneObject GetChild1Depth(this SceneObject go, string name) => go.Transform.GetChild1Depth(name);
    public static SceneObject GetChild1Depth(this Transform t, string name)
    {
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).Owner.Name == name) return t.GetChild(i).Owner;
        return null;
    }

    public static SceneObject GetChild(this SceneObject go, string name) => go.Transform.GetChild(name);

    /// <summary>The first of t and its descendants that is active in the hierarchy and has the name (depth first).</summary>
    public static SceneObject GetChild(this Transform t, string name)
    {
        if (!t.Owner.ActiveInHierarchy) return null;
        if (t.Owner.Name == name) return t.Owner;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var hit = t.GetChild(i).GetChild(name);
            if (hit != null) return hit;
        }
        return null;
    }

    public static TComp GetChildComponent<TComp>(this SceneObject go, string name) where TComp : class =>
        go.GetChild(name)?.GetComponent<TComp>();

    /// <summary>The engine's lookup by name on parent, else the same search on each child in turn.</summary>
    public static Transform FindDeepChild(this Transform parent, string name)
    {
        var hit = parent.Find(name);
        if (hit != null) return hit;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            hit = parent.GetChild(i).FindDeepChild(name);
            if (hit != null) return hit;
        }
        return null;
    }

    #endregion

    #region Lists

    public static void Enqueue<T>(this IList<T> list, T item) => list.Add(item);
    public static void Push<T>(this IList<T> list, T item) => list.Add(item);

    public static T Dequeue<T>(this IList<T> list)
    {
        var item = list[0];
        list.RemoveAt(0);
        return item;
    }

    public static T Pop<T>(this IList<T> list)
    {
        var item = list[list.Count - 1];
        list.RemoveAt(list.Count - 1);
        return item;
    }

    public static T First<T>(this IList<T> list) => list[0];
    public static T Last<T>(this IList<T> list) => list[list.Count - 1];
    public static T Backward<T>(this IList<T> list, int index) => list[list.Count - 1 - index];

    /// <summary>Removes the first occurrence in self of each element of other.</summary>
    public static List<T> SubtractRange<T>(this List<T> self, IEnumerable<T> other)
    {
        foreach (var item in other) self.Remove(item);
        return self;
    }

    public static List<T> AddRangeUnique<T>(this List<T> self, IEnumerable<T> other)
    {
        foreach (var item in other) if (!self.Contains(item)) self.Add(item);
        return self;
    }

    public static List<T> AddUnique<T>(this List<T> self, T item)
    {
        if (!self.Contains(item)) self.Add(item);
        return self;
    }

    public static List<T> GetUnique<T>(this IEnumerable<T> self) => new(new HashSet<T>(self));

    public static bool IsAllUnique<T>(this ICollection<T> self) => new HashSet<T>(self).Count == self.Count;

    public static List<T> Clone<T>(this List<T> self) => new(self);

    public static object[] ToObjectArray<T>(this IList<T> list)
    {
        var result = new object[list.Count];
        for (var i = 0; i < result.Length; i++) result[i] = list[i];
        return result;
    }

    public static T[] ToReverseArray<T>(this IList<T> list)
    {
        var result = new T[list.Count];
        for (var i = 0; i < result.Length; i++) result[i] = list.Backward(i);
        return result;
    }

    /// <summary>Fisher-Yates in place with the game's random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = GameRandom.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static T GetRandom<T>(this IList<T> list) => list[GameRandom.Range(0, list.Count)];

    public static int IndexOf<T>(this IList<T> list, T v)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] is null ? v is null : list[i].Equals(v)) return i;
        return -1;
    }

    /// <summary>The texts of elements begin .. begin + count - 1 (cut at the end of the list), joined.</summary>
    public static string JoinString<T>(this IList<T> list, int begin, int count, string join = null)
    {
        var end = Math.Min(begin + count, list.Count);
        var sb = new System.Text.StringBuilder();
        for (var i = begin; i < end; i++)
        {
            if (i > begin && join != null) sb.Append(join);
            sb.Append(list[i]);
        }
        return sb.ToString();
    }

    #endregion

    #region Vectors

    public static Vector2 GetXY(this Vector3 p) => new(p.X, p.Y);
    public static Vector2 xy(this Vector3 p) => new(p.X, p.Y);
    public static Vector3 GetXY0(this Vector3 p) => new(p.X, p.Y, 0);
    public static Vector3 SetXYZ(this Vector3 p, float[] a) => new(a[0], a[1], a[2]);
    public static Vector3 SetXY(this Vector3 p, Vector2 q) => new(q.X, q.Y, p.Z);
    public static Vector3 Copy(this Vector3 p) => p;
    public static Vector3 AddXY(this Vector3 p, Vector2 q) => new(p.X + q.X, p.Y + q.Y, p.Z);
    public static Vector3 SubXY(this Vector3 p, Vector2 q) => new(p.X - q.X, p.Y - q.Y, p.Z);
    public static Vector3 AddZ(this Vector3 p, float d) => new(p.X, p.Y, p.Z + d);
    public static Vector3 MulEach(this Vector3 p, Vector3 p2) => p * p2;
    public static Vector3 MulEach(this Vector3 p, float f) => p * f;
    public static Vector2 MulEach(this Vector2 q, Vector2 q2) => q * q2;
    public static Vector2 DivEach(this Vector2 q, Vector2 q2) => q / q2;
    public static Vector2 Invert(this Vector2 q) => new(-q.X, -q.Y);
    public static Vector2 InvertX(this Vector2 q) => new(-q.X, q.Y);
    public static Vector2 InvertY(this Vector2 q) => new(q.X, -q.Y);
    public static Vector3 ToXY0(this Vector2 q) => new(q.X, q.Y, 0);
    public static Vector3 ToXYN(this Vector2 q, float n) => new(q.X, q.Y, n);

    /// <summary>Turned about the z axis by the angle in degrees.</summary>
    public static Vector2 Rotate(this Vector2 q, float degrees)
    {
        var a = degrees * Deg2Rad;
        var (sin, cos) = MathF.SinCos(a);
        return new Vector2(q.X * cos - q.Y * sin, q.X * sin + q.Y * cos);
    }

    public static Vector2 FromDegreeBasisRight(float degrees) => new Vector2(1, 0).Rotate(degrees);
    public static Vector2 FromDegreeBasisUp(float degrees) => new Vector2(0, 1).Rotate(degrees);
    public static Vector2 Around(this Vector2 q, float distance, float degrees) => q + new Vector2(distance, 0).Rotate(degrees);
    public static float ToRad(this Vector2 q) => MathF.Atan2(q.Y, q.X);
    public static float ToDegree(this Vector2 q) => MathF.Atan2(q.Y, q.X) * Rad2Deg;
    public static float Dot(this Vector2 q, Vector2 q2) => q.X * q2.X + q.Y * q2.Y;
    public static float angleRadian(Vector2 a, Vector2 b) => MathF.Acos(a.Dot(b) / (a.Length() * b.Length()));
    public static float angleDegree(Vector2 a, Vector2 b) => angleRadian(a, b) * Rad2Deg;

    #endregion

    #region Text and colour

    /// <summary>True for null, and for texts that are empty or "null" once trimmed and lower-cased.</summary>
    public static bool IsNullStr(this string s)
    {
        if (s == null) return true;
        var t = s.Trim().ToLowerInvariant();
        return t.Length == 0 || t == "null";
    }

    /// <summary>A value as shown to the player, in the number format of the game's language.</summary>
    public static string SetFormat(object value, TextFormatType type)
    {
        var shown = Orvane.Localize.LocaleNumbers.Culture;
        var text = Convert.ToString(value, shown) ?? "";
        switch (type)
        {
            case TextFormatType.Percent: return text + "%";
            case TextFormatType.Percent_F1: return string.Format(shown, "{0:f1}", value) + "%";
            case TextFormatType.AtkSpd: return string.Format(shown, "{0:f2}", value) + "/s";
            case TextFormatType.Number:
                return float.TryParse(text, NumberStyles.Float, shown, out var f) ? string.Format(shown, "{0:#,###0}", f) : text;
            case TextFormatType.Number_F1: return string.Format(shown, "{0:f1}", value);
            case TextFormatType.Number_F2: return string.Format(shown, "{0:f2}", value);
            default: return text;
        }
    }

    /// <summary>Reads six hexadecimal digits RRGGBB (no prefix) into a colour with alpha 1.</summary>
    public static Color ParseColor_Hex(string s) => ParseColor_Hex(s, 1f);

    public static Color ParseColor_Hex(string s, float a)
    {
        if (!int.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            Log.Error("[TarselExtension.ParseColor_Hex] 색상 값이 정상적이지 않습니다. value: " + s);
            return new Color(1, 1, 1, a);
        }
        return new Color(((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f, a);
    }

    #endregion
}
