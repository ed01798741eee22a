using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Shapes of a duplicated line.</summary>
public enum E_LineShape
{
    NONE = 0,
    STRAIGHT = 1,
    S_LEFT = 2,
    S_RIGHT = 3,
    JUMP = 4,
    JUMP_L = 5,
    JUMP_R = 6,
    S_LEFT_SIN = 7,
    S_RIGHT_SIN = 8,
}

/// <summary>Where the copies of a duplicated line go, shared by the enemy and the item duplicators.</summary>
public static class LineShapes
{
    /// <summary>15 degrees a step: a jump line is back on the track at the twelfth copy.</summary>
    const float JumpStep = 0.2617994f;

    /// <summary>
    /// Offset of copy i from the source for amplitude A, wave length W, sideways step H and
    /// spacing d. NONE has no offset: such a copy would stand at the world origin (see <see cref="Problem"/>).
    /// </summary>
    public static Vector3 Offset(E_LineShape shape, int i, float amplitude, float waveLength, float waveLengthHori, float interval)
    {
        var a = amplitude;
        var w = waveLength;
        switch (shape)
        {
            case E_LineShape.STRAIGHT: return new Vector3(0f, 0f, interval * i);
            case E_LineShape.S_LEFT: return new Vector3(a * (MathF.Cos(1f / w * 0.8f * i) * 1.5f) - a * 1.5f, 0f, interval * i);
            case E_LineShape.S_RIGHT: return new Vector3(-(a * (MathF.Cos(1f / w * 0.8f * i) * 1.5f) - a * 1.5f), 0f, interval * i);
            case E_LineShape.JUMP: return new Vector3(0f, JumpHeight(a, w, i), (interval + 0.1f) * i);
            case E_LineShape.JUMP_L: return new Vector3(i * -0.5f * waveLengthHori, JumpHeight(a, w, i), (interval + 0.1f) * i);
            case E_LineShape.JUMP_R: return new Vector3(i * 0.5f * waveLengthHori, JumpHeight(a, w, i), (interval + 0.1f) * i);
            case E_LineShape.S_LEFT_SIN: return new Vector3(a * (MathF.Sin(-1f / w * 0.8f * i) * 1.5f), 0f, interval * i);
            case E_LineShape.S_RIGHT_SIN: return new Vector3(a * (MathF.Sin(1f / w * 0.8f * i) * 1.5f), 0f, interval * i);
            default: return Vector3.Zero;
        }
    }

    static float JumpHeight(float a, float w, int i) => a * (MathF.Sin(1f / w * JumpStep * i) * 7f);

    public static bool IsJump(E_LineShape shape) => shape is E_LineShape.JUMP or E_LineShape.JUMP_L or E_LineShape.JUMP_R;

    /// <summary>
    /// What is wrong with a line's settings, or null: copies of a line without a shape would all
    /// pile up at the world origin, and a zero wave length divides by zero.
    /// </summary>
    public static string Problem(E_LineShape shape, int count, float waveLength)
    {
        if (count <= 1) return null;
        if (shape == E_LineShape.NONE) return $"a line of {count} has no shape (NONE)";
        if (!Enum.IsDefined(shape)) return $"a line of {count} has the unknown shape {(int)shape}";
        if (waveLength == 0f && shape != E_LineShape.STRAIGHT) return $"a {shape} line of {count} has the wave length 0";
        return null;
    }

    /// <summary>The copy's world position for the source at p (the copy is placed there, then re-parented keeping it).</summary>
    public static Vector3 Place(Vector3 sourcePosition, E_LineShape shape, int i, float amplitude, float waveLength, float waveLengthHori, float interval) =>
        sourcePosition + Offset(shape, i, amplitude, waveLength, waveLengthHori, interval);
}
