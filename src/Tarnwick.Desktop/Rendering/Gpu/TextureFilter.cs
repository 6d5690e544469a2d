namespace Tarnwick.Desktop;

/// <summary>How mip-mapped textures are read under the present quality settings.</summary>
readonly record struct TextureFilter(bool BlendMips, int MipLimit, float Anisotropy, float MipBias)
{
    /// <summary>Where anisotropic filtering cannot be had, reading a larger mip level keeps the road sharp instead.</summary>
    public static TextureFilter Current(Device device)
    {
        var (samples, bias) = Quality.Anisotropy switch
        {
            Engine.Anisotropy.Disable => (1, 0),
            Engine.Anisotropy.ByTexture => (4, -0.5f),
            _ => (16, -1),
        };
        bool blendsMips = Quality.Current.BlendMips || !device.IsSoftware;
        return new(blendsMips, Quality.TextureMipLimit, samples, device.HasAnisotropy ? 0 : bias);
    }
}
