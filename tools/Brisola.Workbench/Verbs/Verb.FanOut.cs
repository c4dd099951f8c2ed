using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Brisola.Workbench.Verbs;

// A process holds one game at a time, so several games at once take several processes. Each worker runs the parent's own command
// line up to the fan-out, and from there reads job numbers from standard input and answers each with a line of JSON.
abstract partial class Verb
{
    const string AnswerMark = "answer:";

    readonly Option<int> _jobs = new("--jobs")
    {
        Description = "How many games may run at once, where there are several.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    readonly Option<bool> _isWorker = new("--worker") { Hidden = true };

    /// <summary>
    /// The results of jobs 0 to <paramref name="count"/> - 1, in order, worked out by several processes.
    /// A verb may fan out once; a result must survive JSON, as a record of plain values does.
    /// </summary>
    /// <param name="worthAProcess">How many jobs it takes to make up for starting a process.</param>
    protected T[] FanOut<T>(int count, Func<int, T> job, int worthAProcess = 1)
    {
        if (Value(_isWorker))
            Serve(job);
        var workers = Math.Min(count / worthAProcess, Value(_jobs));
        if (workers <= 1)
            return [.. Enumerable.Range(0, count).Select(job)];

        var (results, lastTaken) = (new T[count], -1);
        Task.WaitAll(Enumerable.Range(0, workers).Select(_ => Task.Factory.StartNew(Delegate, TaskCreationOptions.LongRunning)));
        return results;

        void Delegate()
        {
            using var worker = Process.Start(WorkbenchProcess.StartInfo([.. Environment.GetCommandLineArgs().Skip(1), _isWorker.Name]))!;
            while (Interlocked.Increment(ref lastTaken) is var index && index < count)
                results[index] = Ask<T>(worker, index);
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    static T Ask<T>(Process worker, int index)
    {
        worker.StandardInput.WriteLine(index);
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(AnswerMark, StringComparison.Ordinal))
                return JsonSerializer.Deserialize<T>(line.AsSpan(AnswerMark.Length))!;
            Progress(line);
        }

        throw new DriverException($"The process that ran job {index} ended without an answer.");
    }

    static void Serve<T>(Func<int, T> job)
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(AnswerMark + JsonSerializer.Serialize(job(int.Parse(line))));
        Environment.Exit(0);
    }
}
