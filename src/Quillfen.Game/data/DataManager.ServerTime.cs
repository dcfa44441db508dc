using System.Collections;
using System.Globalization;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The time server: the request, its reply text and a developer check of the server.
public sealed partial class DataManager
{
    public const string TimeReplyPrefix = "Current date and local time on this server is ";
    public const string TimeReplyFormat = "dd-MM-yyyy HH:mm:ss";

    /// <summary>Seconds a time request may take before it counts as failed.</summary>
    public const int TimeRequestTimeout = 10;

    // " (IST)": the blank, the parentheses and a three-letter zone after the time
    private const int ZoneSuffixLength = 6;

    private const float DateCheckWait = 5f;
    private const int DateCheckPasses = 10;

    /// <summary>
    /// Asks the time server at <paramref name="uri"/>; <paramref name="callback"/> gets the server's local time in a
    /// later frame, or the minimum date when the request fails, times out or its reply cannot be read.
    /// </summary>
    public void GetServerDateTime(string uri, Action<DateTime> callback) => StartCoroutine(GetRequest(uri, callback));

    private IEnumerator GetRequest(string uri, Action<DateTime> callback)
    {
        WebRequest request = WebRequest.Get(uri);
        request.timeout = TimeRequestTimeout;
        yield return request.SendWebRequest();
        string page = uri[(uri.LastIndexOf('/') + 1)..];
        callback(Succeeded(request, page + ": Error: ", page + ": HTTP Error: ") ? ExtractDateTime(request.text) : DateTime.MinValue);
    }

    /// <summary>The time of a reply "Current date and local time on this server is dd-MM-yyyy HH:mm:ss (ZZZ)"; the minimum date for any other text (an overlong one is not read).</summary>
    public DateTime ExtractDateTime(string reply)
    {
        if (reply.StartsWith(TimeReplyPrefix, StringComparison.Ordinal) && ServerReplyText.Fits(reply, ServerReplyText.Kind.TimeReply))
        {
            string text = WithoutZone(reply[TimeReplyPrefix.Length..]);
            if (DateTime.TryParseExact(text, TimeReplyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)) return time;
            Debug.LogError("Failed to parse DateTime: " + text);
        }
        Debug.LogError("Using default DateTime value due to parsing failure.");
        return DateTime.MinValue;
    }

    /// <summary>Cuts the six characters from the blank before the first "("; a text too short to cut stays as it is and fails to parse.</summary>
    private static string WithoutZone(string text)
    {
        int open = text.IndexOf('(');
        if (open < 0) return text;
        return open >= 1 && open - 1 + ZoneSuffixLength <= text.Length ? text.Remove(open - 1, ZoneSuffixLength) : text;
    }

    /// <summary>Developer check of the time server: ten requests, one after the other.</summary>
    public void Testdate() => StartCoroutine(DateCheck());

    private IEnumerator DateCheck()
    {
        for (int pass = 0; pass < DateCheckPasses; pass++)
        {
            string url = UtilityClass.TimeRequestAddress();
            Debug.Log(url);
            bool valid = false;
            GetServerDateTime(url, time =>
            {
                if (time == DateTime.MinValue)
                {
                    FailedCheckFreeSpinWheel();
                    Debug.Log("Failed to get valid DateTime.");
                }
                else
                {
                    valid = true;
                }
            });
            float asked = Time.ScaledTime;
            while (!valid && Time.ScaledTime - asked < DateCheckWait) yield return null;
            if (!valid) Debug.Log("Timed out waiting for server date time.");
            yield return new WaitForSeconds(1f);
        }
    }
}
