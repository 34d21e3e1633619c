/*
 * Lets tests share one Darkroom while all work on it stays on a single thread. Use queues an
 * action as a task and awaits it, and the thread started by the constructor runs the tasks one by
 * one. The screen and the darkroom are made by the first job and disposed by the same thread once
 * Dispose has closed the queue.
 */
using System.Collections.Concurrent;
using Vantora.Desktop;
using Vantora.Tools;

namespace Vantora.Tests.Desktop;

/// <summary>The real renderer on a virtual screen, and on the one thread that its graphics device allows.</summary>
public sealed class DarkroomFixture : IDisposable
{
    private readonly BlockingCollection<Task> _jobs = [];
    private readonly Thread _thread;
    private VirtualScreen? _screen;
    private Darkroom? _darkroom;

    public DarkroomFixture()
    {
        _thread = new Thread(() =>
        {
            // RunSynchronously keeps an exception in the task, so a failing action reaches its
            // caller through the await and the thread goes on to the next job.
            foreach (var job in _jobs.GetConsumingEnumerable()) job.RunSynchronously();
            // The darkroom goes first because it was built on the screen's display.
            _darkroom?.Dispose();
            _screen?.Dispose();
        });
        _thread.Start();
    }

    public async Task Use(Action<Darkroom> action)
    {
        var job = new Task(
            () =>
            {
                _screen ??= new VirtualScreen(RealGame.ScreenSize);
                action(_darkroom ??= new Darkroom(new MemoryLog(), _screen.Display));
            },
            TaskCreationOptions.RunContinuationsAsynchronously);
        _jobs.Add(job);
        await job;
    }

    public void Dispose()
    {
        // Closing the queue lets the loop finish the waiting jobs and end; without it Join would
        // wait forever.
        _jobs.CompleteAdding();
        _thread.Join();
    }
}
