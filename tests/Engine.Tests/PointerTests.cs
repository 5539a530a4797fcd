/*
 * Feeds presses, moves, wheel turns and keys into the input of a TestScene and checks how buttons,
 * lists, toggles and text fields answer. Input is given in scene coordinates, with (0, 0) in the
 * middle, and Wait lets frames pass so that the scene can act on it.
 */
namespace Spider.Engine.Tests;

public class PointerTests
{
    [Theory]
    [InlineData("click", 1)]
    [InlineData("release elsewhere", 0)]
    [InlineData("lose focus", 0)]
    [InlineData("group off", 0)]
    [InlineData("covered", 0)]
    public void APressAndReleaseInOneFrameClicksUnlessSomethingIsInTheWay(string how, int expected)
    {
        using var test = new TestScene();
        int clicks = 0;
        var button = new Button().Sized(100, 100);
        button.Clicked += () => clicks++;
        test.Add(new Node { Interactable = how != "group off" }.With(button));
        // Added after the button and filling the scene, this node lies over it, but stops the
        // press only when it takes the pointer.
        test.Add(new Node { TakesPointer = how == "covered" }.Fill());

        // Press and release both come before the first Wait, so no frame passes between them.
        test.Scene.Input.Press(default);
        if (how == "lose focus")
            test.Scene.Input.Cancel();
        test.Scene.Input.Release(how == "release elsewhere" ? new Vector2(5000, 0) : default);
        test.Wait();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItCoastsAndDoesNotClick()
    {
        using var test = new TestScene();
        var row = new Toggle().Fill();
        var view = test.Add(new ScrollView(new Node { Height = 2000 }.With(row)).Sized(200, 200));
        test.Wait();

        test.Scene.Input.Press(default);
        test.Scene.Input.Move(new Vector2(0, 50));
        test.Wait();
        test.Scene.Input.Release(new Vector2(0, 50));
        // So far the content has followed the pointer exactly; what it moves beyond 50 is
        // coasting.
        Assert.Equal(50, view.Content.AnchoredPosition.Y);
        test.Wait(3);

        Assert.False(row.IsOn);
        Assert.InRange(view.Content.AnchoredPosition.Y, 80, 400);
        // The view reaches only 100 up from the middle. The row inside extends past (0, 150), but
        // its cut-off part must not be hit.
        Assert.Null(test.Scene.Input.HitTest(new Vector2(0, 150)));

        test.Scene.Input.Wheel(default, -100);
        test.Wait(1);
        Assert.Equal(0, view.VerticalPosition);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        using var test = new TestScene();
        var group = new ToggleGroup();
        var (first, second) = (test.Add(new Toggle("", group) { IsOn = true }), test.Add(new Toggle("", group)));

        second.Click();
        // This click falls on the toggle that is already on, which must stay on.
        second.Click();

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void AFieldTakesTypingAndTheBackKeyUntilEditingEnds()
    {
        using var test = new TestScene();
        var field = test.Add(new InputField(new Label("1")));
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        field.Click();
        test.Scene.Input.Type("23");
        test.Scene.Input.KeyDown(Key.Backspace);
        test.Scene.Input.KeyDown(Key.Back);
        test.Wait();

        // "1" and "23" make "123", Backspace leaves "12", and Back ends the editing with that
        // text. The field uses up the Back key, so BackWentDown stays false.
        Assert.Equal(["12"], ended);
        Assert.False(test.Scene.Input.BackWentDown);
    }
}
