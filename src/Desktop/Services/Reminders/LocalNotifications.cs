namespace Spider.Desktop;

/// <summary>Stores what the game books, and shows what falls due while it runs, also when it is minimised.</summary>
sealed class LocalNotifications : INotificationCenter, IDisposable
{
    // Timers stand still while the machine sleeps, so the wall clock is looked at this often whatever is booked.
    static readonly TimeSpan Glance = TimeSpan.FromMinutes(1);

    readonly HashSet<string> channels = [];
    readonly ReminderFile file;
    readonly INotifier notifier;
    readonly TimeProvider clock;
    readonly IWorker worker;
    readonly Action<string> warn;
    readonly ITimer timer;
    long nextDueTicks = DateTime.MaxValue.Ticks;

    // What could not be shown stays due; it is tried again a glance later, not over and over at once.
    DateTime quietUntil = DateTime.MinValue;

    public LocalNotifications(
        ReminderFile file, INotifier notifier, TimeProvider clock, IWorker worker, Action<string> warn)
    {
        (this.file, this.notifier, this.clock, this.worker, this.warn) = (file, notifier, clock, worker, warn);
        timer = clock.CreateTimer(_ => LookAtClock(), null, Glance, Glance);

        // A player who has just started the game needs no reminding of what they missed.
        Change(schedule => schedule.TakeDue(Now));
    }

    public bool HasPermission => true;

    DateTime Now => clock.GetLocalNow().DateTime;

    TimeSpan UntilDue => new(Volatile.Read(ref nextDueTicks) - Now.Ticks);

    public Func<PermissionStatus> RequestPermission() => () => PermissionStatus.Granted;

    public bool HasChannel(string id) => channels.Contains(id);

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(NotificationInfo notification) => Change(schedule =>
    {
        var (title, message, time, _, id, every, group, _, _) = notification;
        schedule.Reminders.RemoveAll(reminder => reminder.Id == id);
        int? ownId = id == NotificationInfo.AnyId ? null : id;
        schedule.Reminders.Add(new Reminder(title, message, time, group, ownId, every));
    });

    public void Cancel(int id) => Change(schedule => schedule.Reminders.RemoveAll(reminder => reminder.Id == id));

    public void CancelAll() => Change(schedule => schedule.Reminders.Clear());

    public void Dispose()
    {
        worker.Dispose();
        timer.Dispose();
    }

    void LookAtClock()
    {
        if (UntilDue <= TimeSpan.Zero)
            Change(Deliver);
        else if (UntilDue < Glance)
            SetTimer();
    }

    void Deliver(ReminderSchedule schedule)
    {
        if (Now < quietUntil || schedule.ShowDue(Now, reminder => notifier.Show(reminder.Title, reminder.Message)))
            return;
        quietUntil = Now + Glance;
        warn("A reminder could not be shown: no notification service answers. It stays due for the next try.");
    }

    void Change(Action<ReminderSchedule> change) => worker.Post(() =>
    {
        try
        {
            file.Change(schedule =>
            {
                change(schedule);
                var next = schedule.Reminders.MinBy(reminder => reminder.Due)?.Due ?? DateTime.MaxValue;
                Volatile.Write(ref nextDueTicks, Math.Max(next.Ticks, quietUntil.Ticks));
            });
            SetTimer();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            warn($"The reminders cannot be reached: {error.Message}");
        }
    });

    void SetTimer() =>
        timer.Change(new TimeSpan(Math.Clamp(UntilDue.Ticks, TimeSpan.TicksPerMillisecond, Glance.Ticks)), Glance);
}
