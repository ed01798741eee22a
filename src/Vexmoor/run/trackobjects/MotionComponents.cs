using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Slides an enemy to and fro along its local x over a grey guide line: a triangle wave of one
/// cycle per <see cref="cycleTime"/>, starting at the cycle phase <see cref="startPosRate"/>.
/// A cycle time of 0 or less is a content error (the object then stands still).
/// </summary>
public class E_MovingObjectLine : Component
{
    public const float prettyGreyBarOffset = 0.2f;

    public Enemy movingEnemyObject;
    public SceneObject greyLine;
    public float objectLength = 1f;
    public float moveRange;
    public float cycleTime = 1f;
    public float startPosRate = 0.5f;
    public E_DIR moveStartDir = E_DIR.RIGHT;
    public float curPosRate = 0.5f;
    public float timer;

    public string Lint() => cycleTime > 0f ? null : "E_MovingObjectLine on " + Owner.Name + " has cycleTime " + cycleTime + "; it must be above 0";

    protected internal override void OnStart()
    {
        moveRange = MathF.Max(0f, moveRange);
        var problem = Lint();
        if (problem != null)
        {
            Log.Error("[E_MovingObjectLine.OnStart] " + problem);
            moveRange = 0f;
        }
        if (moveRange > 0f)
        {
            if (greyLine != null)
            {
                greyLine.SetActive(true);
                var s = greyLine.Transform.LocalScale;
                greyLine.Transform.LocalScale = new Vector3(objectLength + moveRange - prettyGreyBarOffset, s.Y, s.Z);
            }
            Place(startPosRate);
            timer = cycleTime * startPosRate;
        }
        else
        {
            if (greyLine != null) greyLine.SetActive(false);
            Place(0f);
            timer = 0f;
        }
    }

    /// <summary>The local x at rate r (0..1) of the range, from the start side.</summary>
    public float LocalXAt(float r) => moveStartDir switch
    {
        E_DIR.LEFT => moveRange * 0.5f - moveRange * r,
        E_DIR.RIGHT => moveRange * r - moveRange * 0.5f,
        _ => float.NaN,
    };

    void Place(float r)
    {
        curPosRate = r;
        var x = LocalXAt(r);
        if (float.IsNaN(x) || movingEnemyObject == null) return;
        var t = movingEnemyObject.Transform;
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>The triangle wave at a time into the cycle: 0 → 1 → 0.</summary>
    public static float RateAt(float timer, float cycleTime) =>
        2f * timer < cycleTime ? 2f * timer / cycleTime : 1f - (2f * timer - cycleTime) / cycleTime;

    protected internal override void OnUpdate()
    {
        if (moveRange == 0f || cycleTime <= 0f) return;
        timer += TimeManager.deltaTime;
        // A long frame may pass several cycles: what is left stays inside one cycle.
        if (timer > cycleTime) timer %= cycleTime;
        Place(Math.Clamp(RateAt(timer, cycleTime), 0f, 1f));
    }
}

/// <summary>Bobs up and down and turns about its local y.</summary>
public class BounceMotion : Component
{
    public float rotationSpeed, bounceSpeed, bounceAmount;
    public Vector3 baseLocalPosition;
    float _startTime;

    protected internal override void OnStart()
    {
        baseLocalPosition = Transform.LocalPosition;
        _startTime = (float)Engine.Time;
    }

    protected internal override void OnUpdate()
    {
        var t = (float)Engine.Time - _startTime;
        Transform.LocalPosition = baseLocalPosition + Vector3.UnitY * (MathF.Sin(t * bounceSpeed) * bounceAmount);
        Transform.LocalRotation *= EulerMath.FromEuler(0f, rotationSpeed * Engine.DeltaTime, 0f);
    }
}

/// <summary>Switches its own object off some seconds after each enable.</summary>
public class InvisibleMe : Component
{
    public float timer;
    public float deathtimer = 10f;

    protected internal override void OnEnabled() => timer = 0f;

    protected internal override void OnUpdate()
    {
        timer += Engine.DeltaTime;
        if (timer >= deathtimer) Owner.SetActive(false);
    }
}

/// <summary>Turns by a fixed number of degrees per second about its local axes.</summary>
public class RotateOverTime : Component
{
    public Vector3 rotationDirection;
    public float smooth;

    protected internal override void OnUpdate() =>
        Transform.LocalRotation *= EulerMath.FromEuler(rotationDirection * Engine.DeltaTime);
}
