/*
 * Gathers failure lines as text, where no text means a pass, and logs them under the name of the
 * calling method.
 */
using System.Runtime.CompilerServices;

namespace Apsis.Game.DevTools;

/// <summary>The failures of one rule of the notification harness.</summary>
internal sealed class TestResult
{
    private string failMessages = "";

    public bool Passed => failMessages.Length == 0;

    public void AddFailDescription(string msg) => failMessages += $"##  - {msg}\n";

    /// <summary>
    /// Call it straight from the rule's method, without an argument: the compiler fills in that
    /// method's name.
    /// </summary>
    public void PrintResult([CallerMemberName] string rule = "")
    {
        string feedBackString = Passed
            ? $"## <color=green>TEST OK</color>: {rule}()\n"
            : $"## <color=red>TEST FAILED</color>: {rule}()\n## Fail info:\n{failMessages}";
        Log.Info(feedBackString);
        failMessages = "";
    }
}
