namespace Spider.Engine;

/// <summary>
/// One line to type in, shown by a label. A click starts editing; Enter, Escape or a click elsewhere ends it.
/// </summary>
public sealed class InputField : Button
{
    const string Caret = "|";

    readonly Label label;

    public InputField(Label label)
    {
        this.label = Add(label);
        Text = label.Text;
    }

    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    internal void Type(string text) => Text += text;

    internal void Erase() =>
        Text = Text[..Math.Max(0, Text.Length - (char.IsLowSurrogate(Text.LastOrDefault()) ? 2 : 1))];

    internal void EndEditing()
    {
        Refresh();
        EditEnded?.Invoke(Text);
    }

    protected override void OnClick()
    {
        Scene.Input.Focus = this;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (Scene.Input.Focus == this)
            Scene.Input.Focus = null;
    }

    void Refresh() => label.Text = Home?.Input.Focus == this ? Text + Caret : Text;
}
