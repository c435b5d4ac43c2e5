namespace Vantor;

/// <summary>The sky's debug page: the preset on show, one button per preset and a weighted draw.</summary>
internal static class SkyDebugPage
{
    public static DebugPage Create(SkyVisualController _Sky)
    {
        var page = new DebugPage("Sky", 72)
            .Value("Preset", () => PresetName(_Sky, _Sky.CurrentIndex))
            .Button("Random preset", _Sky.LoadSettings);
        for (var i = 0; i < _Sky.m_Settings.Length; i++)
        {
            var index = i;
            page.Button(PresetName(_Sky, index), () => _Sky.LoadSettings(index));
        }
        return page;
    }

    private static string PresetName(SkyVisualController _Sky, int _Index) =>
        _Index < 0 || _Index >= _Sky.m_Settings.Length ? "-" : _Sky.m_Settings[_Index]?.m_Skybox?.Name ?? $"Preset {_Index}";
}
