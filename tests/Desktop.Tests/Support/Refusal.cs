using System.Diagnostics;

namespace Spider.Desktop.Tests;

/// <summary>
/// Starts a program with one call of the system refused, as a sandbox may refuse it: a filter that the system keeps
/// across the start of the program answers the call with an error number and lets every other call through.
/// </summary>
public static class Refusal
{
    const string Source = """
        #include <stddef.h>
        #include <stdlib.h>
        #include <unistd.h>
        #include <linux/filter.h>
        #include <linux/seccomp.h>
        #include <sys/prctl.h>
        #include <sys/syscall.h>

        /* refuse ERROR PROGRAM OPTIONS...: runs the program with statx answering ERROR. */
        int main(int argc, char **argv)
        {
            if (argc < 3)
                return 2;
            struct sock_filter code[] = {
                BPF_STMT(BPF_LD | BPF_W | BPF_ABS, offsetof(struct seccomp_data, nr)),
                BPF_JUMP(BPF_JMP | BPF_JEQ | BPF_K, __NR_statx, 0, 1),
                BPF_STMT(BPF_RET | BPF_K, SECCOMP_RET_ERRNO | (atoi(argv[1]) & SECCOMP_RET_DATA)),
                BPF_STMT(BPF_RET | BPF_K, SECCOMP_RET_ALLOW),
            };
            struct sock_fprog filter = { sizeof code / sizeof code[0], code };
            if (prctl(PR_SET_NO_NEW_PRIVS, 1, 0, 0, 0) != 0 || prctl(PR_SET_SECCOMP, SECCOMP_MODE_FILTER, &filter) != 0)
                return 3;
            execvp(argv[2], argv + 2);
            return 4;
        }
        """;

    static readonly Lazy<string> Program = new(Build);

    /// <summary>The launcher that answers the call that tells what a name is with this error number.</summary>
    public static string[] OfLookingAtNames(int error) => [Program.Value, $"{error}"];

    static string Build()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "refusal")).FullName;
        var (source, program) = (Path.Combine(folder, "refuse.c"), Path.Combine(folder, "refuse"));
        File.WriteAllText(source, Source);
        using var compiling = Process.Start("gcc", ["-O", "-o", program, source]);
        compiling.WaitForExit();
        Assert.Equal(0, compiling.ExitCode);
        return program;
    }
}
