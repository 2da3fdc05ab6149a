/*
 * Builds an HTML document in one StringBuilder. The constructor writes the head and opens the
 * body, each section method appends its markup in call order and returns the same page for
 * chaining, and ToString adds the closing tags. Text from callers goes through Encode on its way
 * in, so they pass plain text, not markup.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Lifepath.Lab.Report;

/// <summary>A plain HTML page built section by section: headings, paragraphs, tables and the charts beside it.</summary>
public sealed class HtmlPage
{
    private readonly StringBuilder html = new();

    public HtmlPage(string title)
    {
        html.Append("<!DOCTYPE html>\n<html lang=\"en\"><head><meta charset=\"utf-8\"><title>").Append(Encode(title)).Append("</title>\n")
            .Append("<style>body{font-family:sans-serif;max-width:960px;margin:2em auto;color:#222}table{border-collapse:collapse;margin:0.5em 0 1.5em}")
            .Append("td,th{border:1px solid #ccc;padding:3px 8px;text-align:right}th{background:#f3f3f3}td:first-child,th:first-child{text-align:left}img{max-width:100%}</style>\n")
            .Append("</head><body>\n<h1>").Append(Encode(title)).Append("</h1>\n");
    }

    public HtmlPage Heading(string text, string id)
    {
        html.Append("<h2 id=\"").Append(Encode(id)).Append("\">").Append(Encode(text)).Append("</h2>\n");
        return this;
    }

    public HtmlPage Paragraph(string text)
    {
        html.Append("<p>").Append(Encode(text)).Append("</p>\n");
        return this;
    }

    /// <summary>
    /// Only the file reference is written, not the image, so the path must resolve from where the
    /// page is opened.
    /// </summary>
    public HtmlPage Chart(string file, string caption)
    {
        html.Append("<figure><img src=\"").Append(Encode(file)).Append("\" alt=\"").Append(Encode(caption)).Append("\"><figcaption>").Append(Encode(caption)).Append("</figcaption></figure>\n");
        return this;
    }

    /// <summary>
    /// Cells are written as they come, with no check against the header's length, so callers must
    /// keep both in the same column order.
    /// </summary>
    public HtmlPage Table(IReadOnlyList<string> header, IEnumerable<IReadOnlyList<string>> rows)
    {
        html.Append("<table><tr>");
        foreach (var cell in header)
        {
            html.Append("<th>").Append(Encode(cell)).Append("</th>");
        }

        html.Append("</tr>\n");
        foreach (var row in rows)
        {
            html.Append("<tr>");
            foreach (var cell in row)
            {
                html.Append("<td>").Append(Encode(cell)).Append("</td>");
            }

            html.Append("</tr>\n");
        }

        html.Append("</table>\n");
        return this;
    }

    /// <summary>
    /// The closing tags go into the returned string and not into the builder, so sections can still
    /// be added after a call.
    /// </summary>
    public override string ToString() => html + "</body></html>\n";

    /// <summary>A number for a table cell: invariant, with the given decimals, "-" for none.</summary>
    public static string Number(double? value, int decimals = 2) =>
        value is { } v && !double.IsNaN(v) ? v.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : "-";

    /// <summary>
    /// Also used inside quoted attributes, which relies on HtmlEncode turning a double quote into
    /// &amp;quot;.
    /// </summary>
    private static string Encode(string text) => WebUtility.HtmlEncode(text);
}
