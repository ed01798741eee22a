using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>What the enemy and the item duplicators share: the line's settings, its check and where copy i goes.</summary>
public abstract class LineDuplicator : Component
{
    public bool done_Duplicate;
    public int count = 1;
    public E_LineShape lineShape = E_LineShape.STRAIGHT;
    public float lineCurve_Amplitude = 1f;
    public float lineCurve_WaveLength = 1f;
    [Serialized] protected float _basicInterval;
    public float lineCurve_WaveLength_Hori = 1f;

    protected LineDuplicator(float basicInterval) { _basicInterval = basicInterval; }

    public float basicInterval => _basicInterval;

    public void DoneDuplicate() => done_Duplicate = true;

    protected internal override void OnStart() => Duplicate();

    public abstract void Duplicate();

    /// <summary>What is wrong with this line's settings, or null.</summary>
    public string Problem => LineShapes.Problem(lineShape, count, lineCurve_WaveLength);

    /// <summary>False (and an error naming the object) when the line cannot be made.</summary>
    protected bool CheckLine(string className)
    {
        var problem = Problem;
        if (problem == null) return true;
        Log.Error($"[{className}.Duplicate] {Transform.HierarchyPath}: {problem}; no copies made");
        return false;
    }

    /// <summary>World position of copy i of a line whose source stands at origin.</summary>
    protected Vector3 PlaceOf(Vector3 origin, int i) =>
        LineShapes.Place(origin, lineShape, i, lineCurve_Amplitude, lineCurve_WaveLength, lineCurve_WaveLength_Hori, _basicInterval);
}
