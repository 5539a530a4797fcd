namespace Spider.Engine;

/// <summary>The typefaces that text is set in. <see cref="Title"/> is a bold serif.</summary>
public enum FontFace { Regular, Bold, Title }

public enum TextAlign { Left, Center, Right }

/// <summary>How a text is set.</summary>
/// <param name="RichText">Whether colour and size tags are obeyed rather than shown.</param>
/// <param name="Language">A BCP-47 tag. It chooses among the regional forms of Chinese characters.</param>
public readonly record struct TextStyle(
    float Size,
    FontFace Face = FontFace.Regular,
    TextAlign Align = TextAlign.Center,
    bool RichText = false,
    string Language = "en");
