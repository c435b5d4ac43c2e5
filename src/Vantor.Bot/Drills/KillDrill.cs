/*
 * Tests across two processes that the store survives sudden death. Each round starts a committing
 * child on one shared temporary folder, waits for its first acknowledged commit, spins for a
 * random time, kills it and reopens the folder here to compare the loaded generation with the
 * highest one acknowledged so far. The child's output arrives on other threads, so a lock guards
 * what they record and an event signals the first commit. The commit counters are read after the
 * kill, once the output is drained. Findings gather in a KillDrillResult.
 */
using System.Diagnostics;
using System.Globalization;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Kills a process that commits the store at random moments, over and over, and reloads the store after each kill:
/// every reload must hold the last acknowledged commit or one after it, whole (never mixed, empty or older).
/// </summary>
public static class KillDrill
{
    // The child is killed this long (at most) after its first acknowledged commit.
    private const int MaxKillDelayMicroseconds = 20_000;
    private const int ChildStartTimeoutMilliseconds = 30_000;

    public static KillDrillResult Run(int kills, int seed, TextWriter? progress = null)
    {
        var folder = Directory.CreateTempSubdirectory("vantor-kill-").FullName;
        var random = new Random(seed);
        var clock = Stopwatch.StartNew();
        var result = new KillDrillResult { Kills = kills };
        var acknowledged = 0;
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                // Moves this process's store off the folder that the round before opened in Check,
                // as the child is about to write there.
                KeyValueStore.UseMemory();
                var child = ChildProcess.Start(folder);
                if (!child.WaitForFirstCommit(ChildStartTimeoutMilliseconds))
                {
                    // The round ends here without a reload check, and this count alone is enough
                    // to fail the drill.
                    result.ChildFailures++;
                    result.FirstProblem ??= "the child did not commit: " + child.LastLine;
                    child.Kill();
                    continue;
                }
                SpinFor(random.Next(MaxKillDelayMicroseconds));
                child.Kill();
                // Kill has returned, so the child's printed lines are all counted. The bound
                // carries over between rounds because each child resumes from the generation it
                // finds in the folder.
                acknowledged = Math.Max(acknowledged, child.LastCommitted);
                result.Commits += child.Commits;
                Check(folder, acknowledged, result);
                if (progress is not null && kill % 100 == 0)
                {
                    progress.WriteLine($"kill drill: {kill} of {kills} kills, {result.BadReloads} bad reloads");
                }
            }
        }
        finally
        {
            KeyValueStore.UseMemory();
            Directory.Delete(folder, recursive: true);
        }
        result.Seconds = clock.Elapsed.TotalSeconds;
        return result;
    }

    private static void Check(string folder, int acknowledged, KillDrillResult result)
    {
        // Must exist before the folder is opened, so that warnings logged while the store loads
        // are captured.
        using var log = new LogCapture();
        KeyValueStore.UseFolder(folder);
        var mix = CommitChild.FindMix(out var generation);
        // A higher generation is fine, since the kill can fall after a commit returned but before
        // its line was printed. With 41 acknowledged, 41 and 42 pass while 40 is a loss.
        if (mix is null && generation < acknowledged)
        {
            mix = $"lost: gen {generation} after gen {acknowledged} was acknowledged";
        }
        if (mix is not null)
        {
            result.BadReloads++;
            result.FirstProblem ??= mix;
        }
        // Taking the backup is no failure by itself: a kill during commit 42 may leave 41 to load,
        // which still satisfies an acknowledged 41.
        if (log.Contains(LogLevel.Warning, "using the backup"))
        {
            result.FromBackup++;
        }
    }

    // Sleeping rounds to whole milliseconds; spinning lands anywhere within a commit.
    private static void SpinFor(int microseconds)
    {
        // Multiplies before dividing to keep the precision, in long arithmetic. At 10,000,000
        // ticks a second, 5,000 microseconds become 50,000 ticks.
        var until = Stopwatch.GetTimestamp() + (microseconds * Stopwatch.Frequency / 1_000_000);
        while (Stopwatch.GetTimestamp() < until)
        {
            Thread.SpinWait(20);
        }
    }

    /// <summary>The committing child and what it printed.</summary>
    private sealed class ChildProcess
    {
        private readonly Process m_Process;
        private readonly ManualResetEventSlim m_FirstCommit = new();
        private readonly Lock m_Lock = new();
        private int m_LastCommitted;
        private int m_Commits;
        private string m_LastLine = string.Empty;

        private ChildProcess(Process process) => m_Process = process;

        public int LastCommitted
        {
            get
            {
                lock (m_Lock)
                {
                    return m_LastCommitted;
                }
            }
        }

        public int Commits
        {
            get
            {
                lock (m_Lock)
                {
                    return m_Commits;
                }
            }
        }

        public string LastLine
        {
            get
            {
                lock (m_Lock)
                {
                    return m_LastLine;
                }
            }
        }

        public static ChildProcess Start(string folder)
        {
            var info = new ProcessStartInfo(DotNetHost())
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add(typeof(CommitChild).Assembly.Location);
            info.ArgumentList.Add(CommitChild.Command);
            info.ArgumentList.Add(folder);
            var process = new Process { StartInfo = info };
            var child = new ChildProcess(process);
            // Both streams feed OnLine, so error text can show up in LastLine and neither pipe can
            // fill up and block the child.
            process.OutputDataReceived += (_, line) => child.OnLine(line.Data);
            process.ErrorDataReceived += (_, line) => child.OnLine(line.Data);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            return child;
        }

        public bool WaitForFirstCommit(int timeoutMilliseconds) => m_FirstCommit.Wait(timeoutMilliseconds);

        /// <summary>Kills at once (SIGKILL) and waits until the process is gone and its output read.</summary>
        public void Kill()
        {
            try
            {
                m_Process.Kill();
            }
            catch (InvalidOperationException)
            {
                // It had already ended.
            }
            // Without a timeout this also waits for the end of both redirected streams. No handler
            // runs after it, which makes the counters final and lets the event be disposed; Kill
            // can therefore be called just once per child.
            m_Process.WaitForExit();
            m_Process.Dispose();
            m_FirstCommit.Dispose();
        }

        /// <summary>
        /// An unset or empty variable falls back to the dotnet command found through the search
        /// path.
        /// </summary>
        private static string DotNetHost() =>
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

        /// <summary>
        /// Runs on pool threads, possibly for both streams at once; null marks the end of a stream.
        /// </summary>
        private void OnLine(string? line)
        {
            if (line is null)
            {
                return;
            }
            bool committed;
            lock (m_Lock)
            {
                m_LastLine = line;
                // Only digits may follow the prefix: "C 17" records generation 17, while a line
                // starting with "E " just becomes the last line.
                if (line.StartsWith(CommitChild.CommittedPrefix, StringComparison.Ordinal)
                    && int.TryParse(line.AsSpan(CommitChild.CommittedPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var generation))
                {
                    m_LastCommitted = generation;
                    m_Commits++;
                }
                committed = m_Commits > 0;
            }
            if (committed)
            {
                m_FirstCommit.Set();
            }
        }
    }
}
