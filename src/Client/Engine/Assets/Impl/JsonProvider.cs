/*
 * Downloads a text file, parses it as JSON and delivers the resulting tree. It can fail in three
 * ways: a bad response ends the routine, a JsonException reports the parser's message, and a null
 * tree reports the general kind failure.
 */
using System.Collections;
using Platform.Assets;
using Platform.Serialization;
using Platform.Web;

namespace Engine.Assets.Impl;

/// <summary>Loads a JSON file into a tree of dictionaries, lists and values.</summary>
public sealed class JsonProvider : AssetProviderBase
{
    const string KindWord = "json file";
    /// <summary>
    /// Placeholder 0 takes the Uri and 1 the parser's message.
    /// </summary>
    const string ParseError = "An error has been occurred while parsing the json file after being downloaded from \"{0}\". Error:\"{1}\"";

    /// <summary>
    /// Names the text resource type, although the delivered object is the parsed tree.
    /// </summary>
    protected override Type ResourceType => typeof(TextAsset);

    protected override IEnumerator DownloadAsset(string address)
    {
        yield return Send(WebRequest.Get(address));
        if (SuccessfulResponse(KindWord) is not { } response)
            yield break;
        object? tree;
        try
        {
            // Only parsing sits inside the try, so an exception from Deliver is not reported as a
            // parse error.
            tree = Json.Parse(response.Text);
        }
        catch (JsonException exception)
        {
            DispatchError(string.Format(ParseError, Uri, exception.Message));
            yield break;
        }
        if (tree is null)
        {
            DispatchError(KindFailure(KindWord));
            yield break;
        }
        Deliver(tree);
    }
}
