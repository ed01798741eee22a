using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// Base of the widgets the pointer operates. Usable when <see cref="interactable"/>, enabled and
/// not under a non-interactable <see cref="CanvasGroup"/>. Its target image (the image on its
/// own object unless set) is tinted while pressed or unusable.
/// </summary>
public abstract class Selectable : Component, IPointerHandler
{
    public bool interactable = true;
    public UIImage targetGraphic;
    public Color pressedTint = new(0.8f, 0.8f, 0.8f);
    public Color disabledTint = new(0.75f, 0.75f, 0.75f, 0.6f);

    public bool IsPressed { get; private set; }

    public bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    protected internal override void OnWake() => targetGraphic ??= GetComponent<UIImage>();

    protected internal override void OnDisabled() { IsPressed = false; RefreshTint(); }

    protected internal override void OnLateUpdate() => RefreshTint();

    void RefreshTint()
    {
        if (targetGraphic == null) return;
        targetGraphic.Tint = !IsInteractable() ? disabledTint : IsPressed ? pressedTint : Color.White;
    }

    public virtual void OnPointerDown(in PointerEvent e) { if (IsInteractable()) IsPressed = true; }
    public virtual void OnPointerUp(in PointerEvent e) => IsPressed = false;
    public virtual void OnPointerClick(in PointerEvent e) { }
}

/// <summary>A button: a click (press and release over it) calls <see cref="onClick"/>.</summary>
public class Button : Selectable
{
    public readonly UIEvent onClick = new();

    public override void OnPointerClick(in PointerEvent e)
    {
        if (IsInteractable()) onClick.Invoke();
    }

    /// <summary>Clicks it as the pointer would (tests, scripted flows); nothing when it is not usable.</summary>
    public void Click()
    {
        if (IsInteractable()) onClick.Invoke();
    }
}

/// <summary>An on/off switch: a click flips <see cref="IsOn"/>; its <see cref="graphic"/> shows when on.</summary>
public sealed class Toggle : Selectable
{
    [Serialized] bool isOn;
    public SceneObject graphic;
    public readonly UIEvent<bool> onValueChanged = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowGraphic();
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without calling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) { isOn = value; ShowGraphic(); }

    protected internal override void OnWake() { base.OnWake(); ShowGraphic(); }

    void ShowGraphic() { if (graphic.Exists()) graphic.SetActive(isOn); }

    public override void OnPointerClick(in PointerEvent e)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }
}

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>: its fill rectangle's right
/// anchor follows the value, and a press or drag along it sets the value (when interactable).
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    /// <summary>Stretched from the left anchor to the value.</summary>
    public UIRect fillRect;
    /// <summary>Placed at the value along the width.</summary>
    public UIRect handleRect;
    [Serialized] float value;
    public readonly UIEvent<float> onValueChanged = new();

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    void Set(float v, bool notify)
    {
        v = Math.Clamp(v, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (wholeNumbers) v = MathF.Round(v);
        var changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    protected internal override void OnWake() { base.OnWake(); UpdateVisuals(); }

    void UpdateVisuals()
    {
        var n = Math.Clamp(NormalizedValue, 0f, 1f);
        if (fillRect != null) { fillRect.anchorMin = new Vector2(0, fillRect.anchorMin.Y); fillRect.anchorMax = new Vector2(n, fillRect.anchorMax.Y); }
        if (handleRect != null) { handleRect.anchorMin = new Vector2(n, handleRect.anchorMin.Y); handleRect.anchorMax = new Vector2(n, handleRect.anchorMax.Y); }
    }

    void SetFromPointer(Vector2 p)
    {
        if (!IsInteractable()) return;
        var r = GetComponent<UIRect>();
        if (r == null) return;
        var (pos, size) = r.ScreenRect();
        if (size.X <= 0) return;
        NormalizedValue = (p.X - pos.X) / size.X;
    }

    public override void OnPointerDown(in PointerEvent e) { base.OnPointerDown(e); SetFromPointer(e.Position); }
    public void OnBeginDrag(in PointerEvent e) => SetFromPointer(e.Position);
    public void OnDrag(in PointerEvent e) => SetFromPointer(e.Position);
    public void OnEndDrag(in PointerEvent e) { }
}

/// <summary>
/// A text field: a click focuses it, typed text goes in (at most <see cref="characterLimit"/>
/// characters when above 0), Enter or a press elsewhere ends the edit (<see cref="onEndEdit"/>).
/// The placeholder shows while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    public UIText textComponent;
    public UIText placeholder;
    public int characterLimit;
    [Serialized] string text = "";
    public readonly UIEvent<string> onValueChanged = new();
    public readonly UIEvent<string> onEndEdit = new();

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (characterLimit > 0 && value.Length > characterLimit) value = value.Substring(0, characterLimit);
            if (value == text) return;
            text = value;
            Show();
            onValueChanged.Invoke(text);
        }
    }

    public bool IsFocused => ReferenceEquals(UIEventSystem.Focused, this);

    protected internal override void OnWake() { base.OnWake(); Show(); }

    protected internal override void OnDisabled() { base.OnDisabled(); if (IsFocused) Blur(); }

    public override void OnPointerClick(in PointerEvent e)
    {
        if (!IsInteractable()) return;
        UIEventSystem.Focused = this;
        Show();
    }

    internal void Insert(string s) => Text = text + s.Replace("\n", "").Replace("\r", "");

    internal void Key(TextKey key)
    {
        if (key == TextKey.Backspace && text.Length > 0) Text = text.Substring(0, text.Length - 1);
        else if (key == TextKey.Enter) Blur();
    }

    internal void Blur()
    {
        if (!IsFocused) return;
        UIEventSystem.Focused = null;
        Show();
        onEndEdit.Invoke(text);
    }

    void Show()
    {
        if (textComponent != null) textComponent.text = IsFocused ? text + "|" : text;
        if (placeholder != null) placeholder.Owner.SetActive(text.Length == 0 && !IsFocused);
    }
}

/// <summary>
/// A choice among texts: shows the chosen one in <see cref="captionText"/>; a click opens a list
/// of the options over everything on its canvas, a click on one chooses it, a click beside the
/// list closes it.
/// </summary>
public sealed class Dropdown : Selectable
{
    public List<string> options = new();
    public UIText captionText;
    public float itemHeight = 56f;
    public float fontSize = 28f;
    public Color listColor = new(0.12f, 0.13f, 0.2f, 1f);
    public Color textColor = Color.White;
    [Serialized] int value;
    public readonly UIEvent<int> onValueChanged = new();
    SceneObject _list;

    public int Value
    {
        get => value;
        set
        {
            var v = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            var changed = v != this.value;
            this.value = v;
            RefreshShownValue();
            if (changed) onValueChanged.Invoke(v);
        }
    }

    public bool IsExpanded => _list.Exists();

    public void RefreshShownValue()
    {
        if (captionText != null) captionText.text = value >= 0 && value < options.Count ? options[value] : "";
    }

    protected internal override void OnWake() { base.OnWake(); RefreshShownValue(); }
    protected internal override void OnDisabled() { base.OnDisabled(); Hide(); }

    public override void OnPointerClick(in PointerEvent e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide(); else Show();
    }

    public void Show()
    {
        if (IsExpanded || options.Count == 0) return;
        var canvas = GetComponentInParent<Canvas>();
        var self = GetComponent<UIRect>();
        if (canvas == null || self == null) return;
        _list = new SceneObject(Name + " List", canvas.Transform);
        var blocker = _list.AddComponent<UIRect>();
        blocker.Stretch();
        _list.AddComponent<UIImage>().color = new Color(0, 0, 0, 0.01f);
        var beside = _list.AddComponent<DropdownItem>();
        beside.Init(this, -1);
        // The open list is a screen of its own: the back key closes it as a click beside it does.
        ScreenKeys.Declare(_list, beside);

        var (pos, size) = self.ScreenRect();
        var box = new SceneObject("Items", _list.Transform);
        var boxRect = box.AddComponent<UIRect>();
        boxRect.anchorMin = boxRect.anchorMax = Vector2.Zero;
        boxRect.pivot = Vector2.Zero;
        boxRect.sizeDelta = new Vector2(size.X, itemHeight * options.Count);
        var below = pos.Y + size.Y;
        boxRect.anchoredPosition = below + boxRect.sizeDelta.Y <= Screen.Height ? new Vector2(pos.X, below) : new Vector2(pos.X, pos.Y - boxRect.sizeDelta.Y);
        var boxImg = box.AddComponent<UIImage>();
        boxImg.color = listColor;
        boxImg.cornerRadius = 8;
        for (var i = 0; i < options.Count; i++)
        {
            var item = new SceneObject("Item " + i, box.Transform);
            var r = item.AddComponent<UIRect>();
            r.anchorMin = new Vector2(0, 0); r.anchorMax = new Vector2(1, 0); r.pivot = new Vector2(0.5f, 0);
            r.sizeDelta = new Vector2(0, itemHeight);
            r.anchoredPosition = new Vector2(0, i * itemHeight);
            item.AddComponent<UIImage>().color = i == value ? new Color(1, 1, 1, 0.14f) : new Color(1, 1, 1, 0.0f);
            var t = item.AddComponent<UIText>();
            t.text = options[i]; t.fontSize = fontSize; t.color = textColor;
            item.AddComponent<DropdownItem>().Init(this, i);
        }
    }

    public void Hide()
    {
        if (_list.Exists()) Engine.Destroy(_list);
        _list = null;
    }

    internal void Choose(int index)
    {
        Hide();
        if (index >= 0) Value = index;
    }
}

/// <summary>One row of an open dropdown list (and, with index -1, the blocker that closes it).</summary>
public sealed class DropdownItem : Selectable
{
    Dropdown _owner;
    int _index;

    internal void Init(Dropdown owner, int index) { _owner = owner; _index = index; }

    public override void OnPointerClick(in PointerEvent e) => _owner?.Choose(_index);
}
