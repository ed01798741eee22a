using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>
/// Polled one-pointer input: the owner calls <see cref="Update"/> once per frame and gets a
/// down, then a move every frame while held, then an up, each with the pointer position
/// (screen pixels, z 0).
///
/// With <see cref="KeyDragSpeed"/> set, the steering keys (Left or A, Right or D) drag too, as a
/// finger would that presses when the first of them goes down and moves sideways at that speed
/// while one is held (both at once: it stands still), and lifts when they are let go. The pointer
/// comes first: a press ends the keys' drag and starts its own.
/// </summary>
public sealed class SimpleMouseInput
{
    public const Keys LeftKeys = Keys.Left | Keys.A;
    public const Keys RightKeys = Keys.Right | Keys.D;

    Action<Vector3> _onMouseDown, _onMouseMove, _onMouseUp;
    bool _keyDrag, _keysReleased;
    Vector3 _keyPosition;

    public Vector3 LastMousePosition { get; set; }
    public bool IsPressed { get; set; }

    /// <summary>Screen pixels a second that the steering keys drag; 0 (the default): the keys do nothing.</summary>
    public float KeyDragSpeed { get; set; }

    public void Init(Action<Vector3> onMouseDown, Action<Vector3> onMouseMove, Action<Vector3> onMouseUp)
    {
        _onMouseDown = onMouseDown;
        _onMouseMove = onMouseMove;
        _onMouseUp = onMouseUp;
        IsPressed = false;
        _keyDrag = false;
    }

    public void Update()
    {
        var input = Engine.Input;
        if (_keyDrag && UpdateKeyDrag(input)) return;
        if (!IsPressed && StartKeyDrag(input)) return;
        Action<Vector3> callback;
        if (!IsPressed)
        {
            if (!input.Pressed) return;
            IsPressed = true;
            callback = _onMouseDown;
        }
        else if (input.Held) callback = _onMouseMove;
        else
        {
            IsPressed = false;
            callback = _onMouseUp;
        }
        LastMousePosition = input.Position3;
        callback?.Invoke(LastMousePosition);
    }

    /// <summary>The keys' drag goes on (true), or it has ended and a press of the pointer may start now (false).</summary>
    bool UpdateKeyDrag(PointerInput input)
    {
        var held = input.AnyKeyHeld(LeftKeys | RightKeys);
        if (held && !input.Pressed)
        {
            var dir = (input.AnyKeyHeld(RightKeys) ? 1f : 0f) - (input.AnyKeyHeld(LeftKeys) ? 1f : 0f);
            _keyPosition.X += dir * KeyDragSpeed * Engine.UnscaledDeltaTime;
            Report(_onMouseMove, _keyPosition);
            return true;
        }
        _keyDrag = false;
        IsPressed = false;
        Report(_onMouseUp, _keyPosition);
        return !input.Pressed;
    }

    bool StartKeyDrag(PointerInput input)
    {
        if (KeyDragSpeed <= 0f) return false;
        var held = input.AnyKeyHeld(LeftKeys | RightKeys);
        // After a release by the owner, the keys wait until they are let go.
        if (_keysReleased)
        {
            if (held) return false;
            _keysReleased = false;
        }
        if (!held || input.Held || input.Pressed) return false;
        _keyDrag = true;
        IsPressed = true;
        _keyPosition = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
        Report(_onMouseDown, _keyPosition);
        return true;
    }

    void Report(Action<Vector3> callback, Vector3 position)
    {
        LastMousePosition = position;
        callback?.Invoke(position);
    }

    /// <summary>Forgets the press without a callback; nothing more is reported until the next press (or until the steering keys go down again).</summary>
    public void ReleaseMouse()
    {
        IsPressed = false;
        if (!_keyDrag) return;
        _keyDrag = false;
        _keysReleased = true;
    }
}
