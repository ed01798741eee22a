/*
 * Turns the character's first touch of a bar into effects and a larger coin bonus. The generator
 * sets up each bar through InitCubeColor and SetMultiplyValue; later a trigger or contact reaches
 * OnTouched, which reports to DiaHelper, where the run's multiplier and bar count are held. The
 * used flag makes further touches do nothing until InitCubeColor clears it.
 */
using System.Globalization;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>One multiplier bar behind the finish line; the farthest one the character touches sets the coin multiplier.</summary>
public class EndGame_PointBar : Component
{
    public const float tintDurationTime = 0.5f;

    public bool used;
    public SceneObject cube;
    public Color curCubeColor = Color.White;
    public WorldLabel multText_R, multText_L;
    public SceneObject confetti_R, confetti_L;
    public Animator boingR, boingL;
    [Serialized] float _multiply = 1f;

    public float Multiply => _multiply;

    /// <summary>Both labels read "x" and the value in its shortest form (x1, x1.3).</summary>
    public void SetMultiplyValue(float value)
    {
        _multiply = value;
        var text = "x" + Orvane.Localize.LocaleNumbers.Text(value, "0.###");
        if (multText_R != null) multText_R.text = text;
        if (multText_L != null) multText_L.text = text;
    }

    public void InitCubeColor(Color color)
    {
        used = false;
        // Kept as the colour the white flash fades back to.
        curCubeColor = color;
        SetCubeColor(color);
        if (confetti_R != null) confetti_R.SetActive(false);
        if (confetti_L != null) confetti_L.SetActive(false);
    }

    public void SetCubeColor(Color color)
    {
        var r = cube != null ? cube.GetComponent<ShapeRenderer>() : null;
        if (r == null) return;
        r.color = color;
        if (r.material != null) r.material.Color = color;
    }

    public void Cube_TintWhiteAndResetColor() => StartRoutine(Cube_TintWhiteAndResetColor_Proc());

    /// <summary>
    /// Fades linearly from white, one step a frame: at t = 0.25 of 0.5 seconds the cube is halfway
    /// to its own colour.
    /// </summary>
    IEnumerator<Yield> Cube_TintWhiteAndResetColor_Proc()
    {
        var t = 0f;
        while (t < tintDurationTime)
        {
            SetCubeColor(Color.Lerp(Color.White, curCubeColor, t / tintDurationTime));
            yield return Yield.Frame;
            t += TimeManager.deltaTime;
        }
        // The loop's last step falls short of the full blend, so the exact colour is set here.
        SetCubeColor(curCubeColor);
    }

    /// <summary>
    /// Trigger and contact share one handler; if both fire for a bar, used stops the second from
    /// counting.
    /// </summary>
    protected internal override void OnTriggerEnter(BoxCollider other) => OnTouched(other);
    protected internal override void OnContactEnter(BoxCollider other) => OnTouched(other);

    /// <summary>Only the living character counts: enemies, projectiles and pickups overlapping the bar are ignored.</summary>
    void OnTouched(BoxCollider other)
    {
        if (used || other == null) return;
        if (Player.FromCollider(other) is not { isAlive: true }) return;
        Cube_TintWhiteAndResetColor();
        if (confetti_R != null) confetti_R.SetActive(true);
        if (confetti_L != null) confetti_L.SetActive(true);
        if (boingR != null) boingR.Replay(0);
        if (boingL != null) boingL.Replay(0);
        used = true;
        // Only a higher value replaces the stored one: touching x1.3 after x1.6 leaves 1.6, though
        // the bar count still rises.
        if (_multiply > DiaHelper.EndGameMultiplyValue) DiaHelper.EndGameMultiplyValue = _multiply;
        DiaHelper.IncreaseEarnedDiaCount(1);
    }
}
