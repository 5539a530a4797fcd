/*
 * A component that the scene creates on first use; its message calls do nothing.
 */
namespace Spider;

public sealed class MessageManager : Component
{
    public static MessageManager Instance => Scene.Current.GetOrCreate<MessageManager>();
    public void Initialization() { }
    public void WhenDailyTaskCompleted() { }
    public void TestMessage() { }
}
