namespace Tavrin.Engine.Widgets.Text;

/// <summary>How heavy letters are, on the scale that fonts use.</summary>
public enum FontWeight
{
    Light = 300,
    Regular = 400,
    Medium = 500,
    Bold = 600,
}

/// <summary>How a label sets its text where no tag says otherwise.</summary>
/// <param name="Size">The height of the em, in units of the reference canvas.</param>
/// <param name="LetterSpacing">Added between letters, in ems.</param>
/// <param name="LineSpacing">From one line to the next, in ems.</param>
/// <param name="EvenDigits">Gives all digits one width, so that a running number stands still.</param>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Regular,
    float LetterSpacing = 0,
    float LineSpacing = 1.4f,
    bool EvenDigits = false);
