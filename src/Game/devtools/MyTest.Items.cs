/*
 * Builds the menu's rows, each a button with a caption that its own click handler may rewrite. The
 * base class makes the button and caption, and the subclasses attach the behaviour. The menu reads
 * isShow on each refresh to decide which rows are visible.
 */
namespace Spider;

// The kinds of row that the menu is made of.
public sealed partial class MyTest
{
    const float ItemHeight = 80;

    class TestItem
    {
        protected TestItem(string name)
        {
            text = DevTools.Caption(name);
            go = DevTools.Face(new Button(name) { Height = ItemHeight }, text);
        }

        public Button go { get; }

        /// <summary>Without it, the item shows whenever the menu is open.</summary>
        public Func<bool>? isShow { get; set; }

        protected Label text { get; }
    }

    class BtnItem : TestItem
    {
        public BtnItem(string name, Action? callback, bool longPressed) : base(name)
        {
            go.Clicked += callback;
            if (longPressed)
                go.Add(new OnButtonPressed());
        }
    }

    sealed class TextBtnItem : BtnItem
    {
        /// <summary>
        /// The base gets a null callback, which attaches nothing, so the callback runs once per
        /// click, here, where its answer can be shown.
        /// </summary>
        public TextBtnItem(string name, Func<string> callback, bool longPressed) : base(name, null, longPressed) =>
            go.Clicked += () => text.Text = callback();
    }

    sealed class ToggleItem : TestItem
    {
        public ToggleItem(
            string key, string onName, string offName, bool startsOn, Action<bool>? onValueChange) : base(key)
        {
            (onOff, text.Text) = (startsOn, startsOn ? onName : offName);
            go.Clicked += () =>
            {
                // Flipped before the callback runs, so a callback that looks the toggle up by key
                // already sees the new state. The starting state is not announced to the callback.
                onOff = !onOff;
                onValueChange?.Invoke(onOff);
                text.Text = onOff ? onName : offName;
            };
        }

        public bool onOff { get; private set; }
    }

    sealed class InputFieldItem : TestItem
    {
        const float FieldWidth = 120;

        public InputFieldItem(string name, string defaultStr, Action<string, InputField> onValueChange) : base(name)
        {
            var inputField = go.Add(DevTools.Field(name, defaultStr).Sized(FieldWidth, ItemHeight).At(-FieldWidth, 0));
            text.Fill(new Insets(FieldWidth / 2, 4, 10, 4));
            inputField.EditEnded += typed => onValueChange(typed, inputField);
            // Runs the callback once with the default text during construction, so whatever it
            // uses must be ready before the row is added.
            onValueChange(defaultStr, inputField);
        }
    }
}
