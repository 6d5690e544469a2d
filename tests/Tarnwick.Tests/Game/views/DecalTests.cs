/*
 * Checks that an enabled decal is filed in the diffuse, normals or combined set according to its
 * shader's name, and that disabling it takes it out again.
 */
namespace Tarnwick.Tests;

public sealed class DecalTests : EngineTest
{
    /// <summary>
    /// A name that fits no set still lands among the diffuse decals, but with a logged complaint.
    /// </summary>
    [Theory]
    [InlineData("Marks/DiffNorm", 0, 0, 1, false)]
    [InlineData("Marks/Normals", 0, 1, 0, false)]
    [InlineData("Marks/Diffuse", 1, 0, 0, false)]
    [InlineData("Marks/Plain", 1, 0, 0, true)]
    public void A_decal_joins_the_set_its_shader_names_until_it_is_disabled(
        string shader, int diffuse, int normals, int both, bool complains)
    {
        var sets = KV_GRenderer.Arr.instance;
        var decal = Scene.Create("Mark").Add(new KV_GRenderer { m_Material = new Material(new Shader(shader, "")) });

        Host.RunFrame();
        Assert.Equal((diffuse, normals, both), (sets.m_sDiffuse.Count, sets.m_sNormals.Count, sets.m_sBoth.Count));
        Assert.Equal(complains, Logged.Exists(line => line.Contains($"fail get shader type, shader name is [ {shader}]")));

        decal.Enabled = false;
        // No frame runs after the decal is disabled, so it has to leave its set at once.
        Assert.Equal(0, sets.m_sDiffuse.Count + sets.m_sNormals.Count + sets.m_sBoth.Count);
    }
}
