using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>Keys a host passes to the engine (the function keys, the back and confirm keys, the arrows and A and D).</summary>
[Flags]
public enum Keys : uint
{
    None = 0,
    Escape = 1u << 0,
    Enter = 1u << 1,
    Backspace = 1u << 2,
    F1 = 1u << 3, F2 = 1u << 4, F3 = 1u << 5, F4 = 1u << 6, F5 = 1u << 7, F6 = 1u << 8,
    F7 = 1u << 9, F8 = 1u << 10, F9 = 1u << 11, F10 = 1u << 12, F11 = 1u << 13, F12 = 1u << 14,
    Space = 1u << 15,
    Left = 1u << 16, Right = 1u << 17, Up = 1u << 18, Down = 1u << 19,
    A = 1u << 20, D = 1u << 21,
}

/// <summary>
/// The pointer and the keys as polled once per frame. Positions are in logical screen pixels
/// (540 x 960 portrait), origin at the top-left corner, y growing downwards.
///
/// While the application is held (in the background, or under a full-screen advertisement) the
/// game sees no pointer at all; a press that began then belongs to whatever covered the game and
/// is kept from the game up to and including its release.
/// </summary>
public sealed class PointerInput
{
    bool _swallowUntilRelease;

    /// <summary>The button went down during this frame.</summary>
    public bool Pressed { get; internal set; }
    /// <summary>The button is down now.</summary>
    public bool Held { get; internal set; }
    /// <summary>The button went up during this frame.</summary>
    public bool Released { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>The back key (Escape on the desktop, the phone's back button) went down this frame.</summary>
    public bool BackPressed { get; internal set; }
    /// <summary>The keys that went down this frame.</summary>
    public Keys KeysPressed { get; internal set; }
    /// <summary>The keys that are down now.</summary>
    public Keys KeysHeld { get; internal set; }
    /// <summary>Wheel steps this frame: positive turned away from the user (up), negative towards.</summary>
    public float Wheel { get; internal set; }

    public bool KeyPressed(Keys key) => key != Keys.None && (KeysPressed & key) == key;
    /// <summary>Whether any of the given keys is down.</summary>
    public bool AnyKeyHeld(Keys keys) => (KeysHeld & keys) != Keys.None;

    /// <summary>The position as the game's code stores it: screen pixels, z = 0.</summary>
    public Vector3 Position3 => new(Position.X, Position.Y, 0);

    /// <summary>Takes this frame's raw state for the game.</summary>
    internal void Apply(in RawPointer raw)
    {
        Position = raw.Position;
        BackPressed = raw.Back;
        KeysPressed = raw.Keys;
        KeysHeld = raw.KeysHeld;
        Wheel = raw.Wheel;
        if (_swallowUntilRelease)
        {
            // The rest of a press that something else took: the game never sees it.
            Pressed = Held = Released = false;
            if (!raw.Held) _swallowUntilRelease = false;
            return;
        }
        Pressed = raw.Pressed;
        Held = raw.Held;
        Released = raw.Released;
    }

    /// <summary>A frame in which the game is held: it sees nothing, and a press now is kept from it until released.</summary>
    internal void ApplyHeld(in RawPointer raw)
    {
        Position = raw.Position;
        Pressed = Held = Released = BackPressed = false;
        KeysPressed = KeysHeld = Keys.None;
        Wheel = 0f;
        // A press still down when the game comes back stays with what took it.
        _swallowUntilRelease = raw.Held;
    }
}

/// <summary>What a host feeds the engine each frame.</summary>
public struct RawPointer
{
    public bool Pressed, Held, Released, Back;
    public Vector2 Position;
    /// <summary>Keys that went down this frame, and keys down now.</summary>
    public Keys Keys, KeysHeld;
    /// <summary>Wheel steps this frame (positive: turned away from the user).</summary>
    public float Wheel;
}

public interface IInputSource
{
    /// <summary>The pointer state of the given frame.</summary>
    RawPointer Poll(int frame);
}

/// <summary>Input that never does anything.</summary>
public sealed class NoInput : IInputSource
{
    public RawPointer Poll(int frame) => default;
}

/// <summary>
/// Scripted input for the headless host and tests. A script is lines of "frame action ...":
/// "down x y", "move x y", "up x y" for the pointer (a down and an up on the same frame make a
/// tap within one frame), "back" for the phone's back button, "key NAME" for a key pressed and
/// let go on that frame, "keydown NAME" and "keyup NAME" for a key held over frames (NAME is one
/// of <see cref="Keys"/>: escape, enter, backspace, space, left, right, up, down, a, d, f1 to
/// f12), and "wheel N" (optionally "wheel N x y", which moves the pointer there first) for N
/// wheel steps, positive turned away from the user. '#' starts a comment.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    readonly List<(int frame, string action, Vector2 pos)> _events = new();
    bool _held;
    Vector2 _pos;
    Keys _keysHeld;
    int _cursor;

    public void Down(int frame, float x, float y) => Add(frame, "down", new Vector2(x, y));
    public void Move(int frame, float x, float y) => Add(frame, "move", new Vector2(x, y));
    public void Up(int frame, float x, float y) => Add(frame, "up", new Vector2(x, y));
    public void Back(int frame) => Add(frame, "back", _pos);
    /// <summary>A key pressed and let go on that frame.</summary>
    public void Key(int frame, Keys key) => Add(frame, "key", new Vector2((uint)key, 0));
    public void KeyDown(int frame, Keys key) => Add(frame, "keydown", new Vector2((uint)key, 0));
    public void KeyUp(int frame, Keys key) => Add(frame, "keyup", new Vector2((uint)key, 0));
    /// <summary>Wheel steps at the pointer's place (positive: turned away from the user).</summary>
    public void Wheel(int frame, float steps) => Add(frame, "wheel", new Vector2(steps, float.NaN));
    /// <summary>Wheel steps with the pointer moved to a point first.</summary>
    public void Wheel(int frame, float steps, float x, float y)
    {
        Move(frame, x, y);
        Wheel(frame, steps);
    }

    /// <summary>A press, a straight drag over the given frames, and a release.</summary>
    public void Drag(int frame, Vector2 from, Vector2 to, int frames)
    {
        Down(frame, from.X, from.Y);
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            Move(frame + i, p.X, p.Y);
        }
        Up(frame + frames + 1, to.X, to.Y);
    }

    // Events are kept in the order they were added; one added before a later frame's event marks
    // the list, and the next poll puts the events still to come in frame order once (a stable
    // sort: events of one frame keep their order), so reading a script is linear in its length.
    bool _unordered;

    void Add(int frame, string action, Vector2 pos)
    {
        if (_events.Count > 0 && frame < _events[^1].frame) _unordered = true;
        _events.Add((frame, action, pos));
    }

    void PutInFrameOrder()
    {
        _unordered = false;
        var rest = _events.Skip(_cursor).OrderBy(e => e.frame).ToList();
        _events.RemoveRange(_cursor, rest.Count);
        _events.AddRange(rest);
    }

    public static ScriptedInput Parse(string text)
    {
        var s = new ScriptedInput();
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var line = raw;
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line.Substring(0, hash);
            var parts = line.Split((char[])null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) continue;
            if (!int.TryParse(parts[0], out var frame) || frame < 0)
                throw new FormatException($"input script line {lineNo}: {Printable.Quote(raw.Trim())} does not start with a frame number");
            var action = parts.Length > 1 ? parts[1].ToLowerInvariant() : "";
            string Bad(string expected) => $"input script line {lineNo}: expected '{expected}', got {Printable.Quote(raw.Trim())}";
            switch (action)
            {
                case "back":
                    if (parts.Length != 2) throw new FormatException(Bad("frame back"));
                    s.Back(frame);
                    continue;
                case "key" or "keydown" or "keyup":
                    if (parts.Length != 3 || !TryKey(parts[2], out var key)) throw new FormatException(Bad($"frame {action} NAME") + " (a key: escape, enter, backspace, space, left, right, up, down, a, d, f1 to f12)");
                    s.Add(frame, action, new Vector2((uint)key, 0));
                    continue;
                case "wheel":
                    if (parts.Length is not (3 or 5) || !TryNumber(parts[2], out var steps) || MathF.Abs(steps) > MaxWheelSteps)
                        throw new FormatException(Bad("frame wheel N [x y]") + $" (N at most {MaxWheelSteps} steps either way)");
                    if (parts.Length == 3) { s.Wheel(frame, steps); continue; }
                    if (!TryNumber(parts[3], out var wx) || !TryNumber(parts[4], out var wy)) throw new FormatException(Bad("frame wheel N [x y]"));
                    s.Wheel(frame, steps, wx, wy);
                    continue;
            }
            if (action is not ("down" or "move" or "up") || parts.Length != 4 || !TryNumber(parts[2], out var x) || !TryNumber(parts[3], out var y))
                throw new FormatException(Bad("frame down|move|up x y"));
            s.Add(frame, action, new Vector2(x, y));
        }
        return s;
    }

    /// <summary>More wheel steps in one frame than any hand turns.</summary>
    public const float MaxWheelSteps = 100f;

    static bool TryNumber(string text, out float value) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>A key by its name (any case); numbers and lists of keys are not names.</summary>
    static bool TryKey(string name, out Keys key)
    {
        key = Keys.None;
        if (name.Length == 0 || !char.IsLetter(name[0]) || name.Contains(',')) return false;
        return Enum.TryParse(name, true, out key) && key != Keys.None && Enum.IsDefined(key);
    }

    public RawPointer Poll(int frame)
    {
        var r = new RawPointer();
        if (_unordered) PutInFrameOrder();
        while (_cursor < _events.Count && _events[_cursor].frame <= frame)
        {
            var (_, action, pos) = _events[_cursor++];
            var key = (Keys)(uint)pos.X;
            switch (action)
            {
                case "down": r.Pressed = true; _held = true; _pos = pos; break;
                case "move": _pos = pos; break;
                case "up": r.Released = true; _held = false; _pos = pos; break;
                case "back": r.Back = true; break;
                case "key": r.Keys |= key; break;
                case "keydown": r.Keys |= key; _keysHeld |= key; break;
                case "keyup": _keysHeld &= ~key; break;
                case "wheel": r.Wheel += pos.X; break;
            }
        }
        r.Held = _held;
        r.Position = _pos;
        r.KeysHeld = _keysHeld;
        return r;
    }
}
