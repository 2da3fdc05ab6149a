namespace Lifepath.Lab.Report;

public static class LabReport
{
    public static int Execute(string folder, string output, TextWriter console) => throw new ReportInputException("not yet");
}
