namespace Torquin.CoreSystems;

public sealed partial class QualityController
{
    /// <summary>The graphics devices that start on the lowest quality, by the name that their driver gives.</summary>
    private static readonly HashSet<string> LowQualityGpus = new(StringComparer.OrdinalIgnoreCase)
    {
        "ANGLE (ARM, Vulkan 1.3.269 (Virtio-GPU Venus (Mali-G52) (0x74021000)), venus-44.1.0)",
        "ANGLE (ARM, Vulkan 1.3.269 (Virtio-GPU Venus (Mali-G72) (0x62210030)), venus-44.1.0)",
        "ANGLE (Samsung Xclipse 530) on Vulkan 1.3.231", "ANGLE (Samsung Xclipse 530) on Vulkan 1.3.279",
        "ANGLE (Samsung Xclipse 540) on Vulkan 1.3.279", "ANGLE (Samsung Xclipse 920) on Vulkan 1.1.179",
        "ANGLE (Samsung Xclipse 920) on Vulkan 1.3.231", "ANGLE (Samsung Xclipse 920) on Vulkan 1.3.279",
        "ANGLE (Samsung Xclipse 940) on Vulkan 1.3.231", "ANGLE (Samsung Xclipse 940) on Vulkan 1.3.264",
        "ANGLE (Samsung Xclipse 940) on Vulkan 1.3.279", "Adreno (TM) 306", "Adreno (TM) 308", "Adreno (TM) 504", "Adreno (TM) 505",
        "Adreno (TM) 506", "Adreno (TM) 508", "Adreno (TM) 509", "Adreno (TM) 510", "Adreno (TM) 512", "Adreno (TM) 530",
        "Adreno (TM) 540", "Adreno (TM) 610", "Adreno (TM) 611", "Adreno (TM) 612", "Adreno (TM) 613", "Adreno (TM) 615",
        "Adreno (TM) 616", "Adreno (TM) 618", "Adreno (TM) 619", "Adreno (TM) 620", "Adreno (TM) 630", "Adreno (TM) 640",
        "Adreno (TM) 642", "Adreno (TM) 642L", "Adreno (TM) 644", "Adreno (TM) 650", "Adreno (TM) 660", "Adreno (TM) 710",
        "Adreno (TM) 720", "Adreno (TM) 725", "Adreno (TM) 730", "Adreno (TM) 732", "Adreno (TM) 735", "Adreno (TM) 740",
        "Adreno (TM) 750", "Adreno (TM) 810", "Adreno (TM) 825", "Adreno (TM) 830", "Adreno (TM)", "Maleoon 910", "Mali-G31", "Mali-G51",
        "Mali-G52 MC1", "Mali-G52 MC2", "Mali-G52", "Mali-G57 MC2", "Mali-G57 MC3", "Mali-G57 MC4", "Mali-G57 MC5", "Mali-G57",
        "Mali-G610 MC3", "Mali-G610 MC4", "Mali-G610 MC6", "Mali-G610", "Mali-G615 MC2", "Mali-G615 MC5", "Mali-G615 MC6", "Mali-G68 MC4",
        "Mali-G68", "Mali-G71", "Mali-G710 MC10", "Mali-G710", "Mali-G715", "Mali-G715-Immortalis MC11", "Mali-G72 MP3", "Mali-G72",
        "Mali-G720 MC7", "Mali-G720-Immortalis MC12", "Mali-G76 MC4", "Mali-G76", "Mali-G77 MC7", "Mali-G77 MC9", "Mali-G77", "Mali-G78",
        "Mali-G925-Immortalis MC12", "Mali-T720", "Mali-T760", "Mali-T820", "Mali-T830", "Mali-T860", "Mali-T880",
        "Mesa DRI Intel(R) HD Graphics 400 (Braswell)", "Mesa DRI Intel(R) HD Graphics 500 (Broxton 2x6)", "PowerVR B-Series BXM-8-256",
        "PowerVR Rogue GE8100", "PowerVR Rogue GE8300", "PowerVR Rogue GE8320", "PowerVR Rogue GE8322", "PowerVR Rogue GM9446",
        "PowerVR Rogue GX6250", "Samsung Xclipse 530", "Samsung Xclipse 920", "Samsung Xclipse 940",
        "virgl (Mesa Intel(R) UHD Graphics (JSL))", "virgl (Mesa Intel(R) UHD Graphics 600 (GLK 2))",
    };
}
