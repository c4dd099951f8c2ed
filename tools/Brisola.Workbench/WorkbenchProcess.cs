using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brisola.Workbench;

public static class WorkbenchProcess
{
    /// <summary>How to start the workbench anew, on the runtime that runs us, with its standard input and output in our hands.</summary>
    public static ProcessStartInfo StartInfo(params IEnumerable<string> arguments)
    {
        var host = Path.GetFullPath(Path.Join(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        return new ProcessStartInfo(host, arguments.Prepend(typeof(WorkbenchProcess).Assembly.Location))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
    }
}
