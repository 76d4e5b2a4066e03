// OUTLINE, LIT and TEXTURED are defined by the program that is being built. The output is premultiplied.
uniform sampler2D picture;
uniform vec4 tint;
uniform vec3 shade;
uniform vec3 rim;
uniform vec4 haze;

in vec4 surfaceColour;
in vec2 surfaceUv;
in vec2 lightAndRim;

out vec4 pixel;

void main()
{
#ifdef OUTLINE
    pixel = tint;
#else
    pixel = vec4(surfaceColour.rgb * surfaceColour.a, surfaceColour.a);
#ifdef TEXTURED
    pixel *= texture(picture, surfaceUv);
#endif
#ifdef LIT
    float lit = clamp((lightAndRim.x - 0.18) * 9.0, 0.0, 1.0);
    float gleam = clamp((lightAndRim.x - 0.88) * 20.0, 0.0, 1.0);
    float edge = clamp((lightAndRim.y - 0.56) * 10.0, 0.0, 1.0);
    // Dark surfaces take less of the rim light, or black hair would turn grey.
    vec3 added = 0.06 * gleam + rim * edge * (1.0 - lit) * (0.3 + pixel.rgb);
    pixel.rgb = pixel.rgb * mix(shade, vec3(0.96 + 0.1 * lightAndRim.x), lit) + added * pixel.a;
#endif
#endif
    pixel.rgb = mix(pixel.rgb, haze.rgb * pixel.a, haze.a);
}
