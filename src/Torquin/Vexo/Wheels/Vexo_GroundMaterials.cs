/// <summary>How each kind of ground grips, sounds and marks. Entry 0 stands for any ground that is not listed.</summary>
public sealed class Vexo_GroundMaterials : Asset
{
    public const string ResourceName = "Vexo_GroundMaterials";

    [FreshStart] private static Vexo_GroundMaterials? instance;

    public GroundMaterialFrictions[] frictions = [];
    public TerrainFrictions[] terrainFrictions = [];

    public static Vexo_GroundMaterials Instance => instance ??= Resources.Load<Vexo_GroundMaterials>(ResourceName)!;

    public sealed class GroundMaterialFrictions
    {
        public PhysicsMaterial? groundMaterial;
        public float forwardStiffness = 1f, sidewaysStiffness = 1f;

        /// <summary>The slip from which a wheel skids.</summary>
        public float slip = 0.25f;

        public float damp = 1f;
        public float volume = 1f;
        public SceneObject groundParticles = null!;
        public AudioClip groundSound = null!;
        public Vexo_Skidmarks skidmark = null!;
    }

    public sealed class TerrainFrictions
    {
        public PhysicsMaterial groundMaterial = null!;

        /// <summary>For each of the terrain's layers, its entry among the frictions.</summary>
        public SplatmapIndexes[] splatmapIndexes = [];
    }

    public readonly record struct SplatmapIndexes(int index);
}
