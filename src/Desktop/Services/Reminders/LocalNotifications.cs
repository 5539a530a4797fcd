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

    // What could not be shown at the last try, made at triedAt. It stays due, but is tried again only when another
    // reminder falls due, or it falls due again: a missing notification service is seldom back within minutes, and each
    // try starts programs. These, and the spell below, are the worker's alone.
    readonly HashSet<Reminder> waiting = [];
    DateTime triedAt;

    // Whether the present spell of notifications that cannot be shown has been told. A notification that shows ends it.
    bool isFailing;

    public LocalNotifications(
        ReminderFile file, INotifier notifier, TimeProvider clock, IWorker worker, Action<string> warn)
    {
        (this.file, this.notifier, this.clock, this.worker, this.warn) = (file, notifier, clock, worker, warn);
        timer = clock.CreateTimer(_ => LookAtClock(), null, Glance, Glance);

        // A player who has just started the game needs no reminding of what they missed.
        Change(schedule => schedule.PassOverDue(Now));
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
        // A look at the clock may have been posted while the last try was under way, or --deliver-reminders may have shown
        // what was due meanwhile.
        var now = Now;
        if (!schedule.Reminders.Exists(reminder => NextTry(reminder) <= now))
            return;
        var (shown, failed) = schedule.ShowDue(now, reminder => notifier.Show(reminder.Title, reminder.Message));
        triedAt = now;
        waiting.Clear();
        waiting.UnionWith(schedule.Reminders.Where(reminder => reminder.Due <= now));
        if (shown > 0)
            isFailing = false;
        if (failed == 0 || isFailing || !notifier.IsSupported)
            return;
        isFailing = true;
        warn("A reminder could not be shown: no notification service answers. What was not shown stays due, and is "
            + "tried again when the next reminder falls due; this is not said again until one is shown.");
    }

    /// <summary>
    /// When it calls for a try, which shows all that is due: when it falls due, or when it falls due again if it could not
    /// be shown at the last try.
    /// </summary>
    DateTime NextTry(Reminder reminder) => waiting.Contains(reminder) ? reminder.NextDue(triedAt) : reminder.Due;

    void Change(Action<ReminderSchedule> change) => worker.Post(() =>
    {
        try
        {
            file.Change(schedule =>
            {
                change(schedule);
                waiting.IntersectWith(schedule.Reminders);
                var next = schedule.Reminders.Select(NextTry).DefaultIfEmpty(DateTime.MaxValue).Min();
                Volatile.Write(ref nextDueTicks, next.Ticks);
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
