using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Turns its pickup into a line of copies of itself when it starts (the last one may be a tail template).</summary>
public class ItemDuplicator : Component
{
    public bool done_Duplicate;
    public Template tailItemPrefab;
    public int count = 1;
    public E_LineShape lineShape = E_LineShape.STRAIGHT;
    public float lineCurve_Amplitude = 1f;
    public float lineCurve_WaveLength = 1f;
    [Serialized] float _basicInterval = 3.5f;
    public float lineCurve_WaveLength_Hori = 1f;

    public float basicInterval => _basicInterval;

    public void DoneDuplicate() => done_Duplicate = true;

    protected internal override void OnStart() => Duplicate();

    public void Duplicate()
    {
        if (done_Duplicate) return;
        // A line nested under another item line is copied by the outer one only.
        if (Transform.Parent != null && Transform.Parent.Owner.GetComponent<ItemDuplicator>() != null) return;
        done_Duplicate = true;

        var problem = LineShapes.Problem(lineShape, count, lineCurve_WaveLength);
        if (problem != null)
        {
            Log.Error($"[ItemDuplicator.Duplicate] {Transform.HierarchyPath}: {problem}; no copies made");
            return;
        }

        var origin = Transform.Position;
        var parent = Transform.Parent;
        for (var i = 1; i < count; i++)
        {
            var useTail = i == count - 1 && tailItemPrefab != null;
            var copy = useTail ? ObjectUtil.Instantiate(tailItemPrefab, null) : CopyOfSelf();
            if (copy == null) continue;
            if (copy.GetComponent<BattleItem>() == null)
                Log.Error("[ItemDuplicator.Duplicate] 복제된 오브젝트에 BattleItem 이 없습니다. " + copy.Name);
            var dup = copy.GetComponent<ItemDuplicator>();
            if (dup != null) dup.done_Duplicate = true;
            var t = copy.Transform;
            t.Position = LineShapes.Place(origin, lineShape, i, lineCurve_Amplitude, lineCurve_WaveLength, lineCurve_WaveLength_Hori, _basicInterval);
            t.SetParent(parent, true);
        }
    }

    /// <summary>A copy of this object, made from the template it was built from.</summary>
    SceneObject CopyOfSelf()
    {
        var template = Owner.SourceTemplate;
        if (template == null)
        {
            Log.Error("[ItemDuplicator.Duplicate] 복제할 수 없는 오브젝트입니다. " + Owner.Name);
            return null;
        }
        return ObjectUtil.Instantiate(template, null);
    }
}
