/*
 * Names stores, with Unknown as zero so that an unset value claims none.
 */
namespace Korvane.Constants;

public enum STORE
{
    Unknown = 0,
    Facebook = 1,
    Appstore = 2,
    GooglePlay = 3,
    WindowsStore = 4,
    MacStore = 5,
    Amazon = 6,
    Huawei = 7,
    EditorWindows = 8,
    EditorMac = 9,
    Site = 10,
}
