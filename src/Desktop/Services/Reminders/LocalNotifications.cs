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

    // What the game asked of the schedule and is not yet stored, in order. Any thread adds to it; the worker stores it
    // whenever it has the lock, and the quit keeps what is left for the next start. Guarded by itself.
    readonly List<ReminderChange> owed;
    bool isStoreQueued;

    // Whether the present spell of a schedule that cannot be reached has been told. A change that is stored ends it.
    bool isUnreachable;

    public LocalNotifications(
        ReminderFile file, INotifier notifier, TimeProvider clock, IWorker worker, Action<string> warn)
    {
        (this.file, this.notifier, this.clock, this.worker, this.warn) = (file, notifier, clock, worker, warn);
        timer = clock.CreateTimer(_ => LookAtClock(), null, Glance, Glance);

        // What an earlier run could not store comes first, and is stored with what this start passes over: a player who
        // has just started the game needs no reminding of what they missed.
        owed = file.Pending.Load().Changes;
        Change(schedule => schedule.PassOverDue(Now));
    }

    public bool HasPermission => true;

    DateTime Now => clock.GetLocalNow().DateTime;

    TimeSpan UntilDue => new(Volatile.Read(ref nextDueTicks) - Now.Ticks);

    bool IsOwing
    {
        get
        {
            lock (owed)
                return owed.Count > 0;
        }
    }

    public Func<PermissionStatus> RequestPermission() => () => PermissionStatus.Granted;

    public bool HasChannel(string id) => channels.Contains(id);

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(NotificationInfo notification)
    {
        var (title, message, time, _, id, every, group, _, _) = notification;
        int? ownId = id == NotificationInfo.AnyId ? null : id;
        Owe(new ReminderChange(Book: new Reminder(title, message, time, group, ownId, every)));
    }

    public void Cancel(int id) => Owe(new ReminderChange(Cancel: id));

    public void CancelAll() => Owe(new ReminderChange(CancelAll: true));

    /// <summary>Gives what is queued its bounded time, and keeps for the next start what is still not stored.</summary>
    public void Dispose()
    {
        worker.Dispose();
        timer.Dispose();
        if (KeepOwed())
        {
            warn("The reminders could not be reached before the quit. "
                + "What the game booked is kept for the next start.");
        }
    }

    void LookAtClock()
    {
        if (UntilDue <= TimeSpan.Zero)
            Change(Deliver);
        else if (IsOwing)
            Store();
        else if (UntilDue < Glance)
            SetTimer();
    }

    void Owe(ReminderChange change)
    {
        lock (owed)
            owed.Add(change);
        Store();
    }

    /// <summary>Stores what is owed. One store that is queued will take whatever is owed by the time it runs.</summary>
    void Store()
    {
        lock (owed)
        {
            if (isStoreQueued)
                return;
            isStoreQueued = true;
        }
        Change(_ => { });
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

    /// <summary>Makes a change of the worker's own to the stored schedule, after what the game owes it.</summary>
    void Change(Action<ReminderSchedule> change) => worker.Post(() =>
    {
        ReminderChange[] storing;
        lock (owed)
        {
            storing = [.. owed];
            isStoreQueued = false;
        }
        try
        {
            bool isStored = file.Change(schedule =>
            {
                foreach (var owedChange in storing)
                    owedChange.Apply(schedule);
                change(schedule);
                waiting.IntersectWith(schedule.Reminders);
                var next = schedule.Reminders.Select(NextTry).DefaultIfEmpty(DateTime.MaxValue).Min();
                Volatile.Write(ref nextDueTicks, next.Ticks);
            });
            if (isStored)
                StrikeOff(storing.Length);
            SetTimer();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Another run may hold the lock for long (a notification program that hangs), even past this run's end.
            if (!isUnreachable)
            {
                warn($"The reminders cannot be reached: {error.Message.TrimEnd('.')}. What the game books meanwhile is "
                    + "kept, and stored when they can be, if need be at a later start.");
            }
            isUnreachable = true;
            KeepOwed();
        }
    });

    /// <summary>Writes down what is owed for the next start, if anything is, and says whether it was written.</summary>
    bool KeepOwed()
    {
        lock (owed)
            return owed.Count > 0 && file.Pending.Save(new PendingChanges { Changes = [.. owed] });
    }

    /// <summary>Forgets the first of what is owed, now stored, and the record kept of it for the next start.</summary>
    void StrikeOff(int stored)
    {
        isUnreachable = false;
        lock (owed)
        {
            owed.RemoveRange(0, stored);
            if (owed.Count == 0)
                file.Pending.Delete();
        }
    }

    void SetTimer() =>
        timer.Change(new TimeSpan(Math.Clamp(UntilDue.Ticks, TimeSpan.TicksPerMillisecond, Glance.Ticks)), Glance);
}
