using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>
/// Polled one-pointer input: the owner calls <see cref="Update"/> once per frame and gets a
/// down, then a move every frame while held, then an up, each with the pointer position
/// (screen pixels, z 0).
/// </summary>
public sealed class SimpleMouseInput
{
    Action<Vector3> _onMouseDown, _onMouseMove, _onMouseUp;

    public Vector3 LastMousePosition { get; set; }
    public bool IsPressed { get; set; }

    public void Init(Action<Vector3> onMouseDown, Action<Vector3> onMouseMove, Action<Vector3> onMouseUp)
    {
        _onMouseDown = onMouseDown;
        _onMouseMove = onMouseMove;
        _onMouseUp = onMouseUp;
        IsPressed = false;
    }

    public void Update()
    {
        var input = Engine.Input;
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

    /// <summary>Forgets the press without a callback; nothing more is reported until the next press.</summary>
    public void ReleaseMouse() => IsPressed = false;
}
