namespace Vexmoor;

/// <summary>How <see cref="TarselExtension.SetFormat"/> writes a value.</summary>
public enum TextFormatType
{
    Percent = 0,
    Percent_F1 = 1,
    AtkSpd = 2,
    Number = 3,
    Number_F1 = 4,
    Number_F2 = 5,
}
