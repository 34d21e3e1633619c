namespace Vantora.Tests.Desktop;

/// <summary>A table of cases that needs the system's typefaces or a virtual screen, which only Linux has.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
