using System.Globalization;
using System.Text;

namespace Lifepath.Engine.Core;

/// <summary>
/// Makes a log message safe to print: one message stays one line, and nothing in it can drive
/// the terminal. Messages carry text from outside (script button names, stored strings, scene
/// names from the command line), and a raw newline there would forge a log line of its own
/// while an escape sequence would reach the terminal.
/// </summary>
public static class LogText
{
    /// <summary>The message with every control character written as an escape (\n, \r, \t, \u001B); the same string when it has none.</summary>
    public static string Escape(string message)
    {
        int first = 0;
        while (first < message.Length && !IsControl(message[first]))
        {
            first++;
        }

        if (first == message.Length)
        {
            return message;
        }

        var escaped = new StringBuilder(message.Length + 16);
        escaped.Append(message, 0, first);
        for (int i = first; i < message.Length; i++)
        {
            char c = message[i];
            if (!IsControl(c))
            {
                escaped.Append(c);
                continue;
            }

            escaped.Append(c switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ => @"\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
            });
        }

        return escaped.ToString();
    }

    // C0 and C1 controls, DEL, and the two Unicode line breaks terminals and editors honour.
    private static bool IsControl(char c) => c < ' ' || (c >= '\u007F' && c <= '\u009F') || c is '\u2028' or '\u2029';
}
