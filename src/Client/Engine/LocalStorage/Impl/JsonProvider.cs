/*
 * Turns data into JSON text and back, optionally packing the text with ZlibUtil. Both directions
 * catch and log their failures: Write then gives false and Read the default value.
 */
using System.Text;
using Engine.Utils;

namespace Engine.LocalStorage.Impl;

/// <summary>A data file of JSON text, plain or packed; a packed file is told apart by its first character alone.</summary>
public sealed class JsonProvider : FileProviderBase
{
    static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public JsonProvider(string path, string name) : base(path, name)
    {
    }

    public override bool Write<T>(T data, bool compress = false)
    {
        try
        {
            var text = DataJson.Serialize(data);
            if (compress)
                text = ZlibUtil.Compress(text);
            var bytes = Utf8NoBom.GetBytes(text);
            // The text is complete before the file is touched, so failed serialization or packing
            // leaves the old file alone.
            ReplaceWith(bytes);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }

    public override T? Read<T>() where T : default
    {
        if (!Exists())
            return default;
        try
        {
            var text = File.ReadAllText(FilePath!, Utf8NoBom);
            // Plain data must therefore be an object or an array; text starting with any other
            // character goes to Decompress.
            if (text.Length > 0 && text[0] != '{' && text[0] != '[')
                text = ZlibUtil.Decompress(text);
            return text.Length == 0 ? default : DataJson.Deserialize<T>(text);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return default;
        }
    }
}
