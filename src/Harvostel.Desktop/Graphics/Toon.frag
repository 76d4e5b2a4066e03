// OUTLINE, LIT and TEXTURED are defined by the program that is being built. The output is premultiplied.
uniform sampler2D picture;
uniform vec4 tint;
uniform vec3 shade;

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
    float lit = smoothstep(0.08, 0.16, lightAndRim.x);
    float gleam = 0.07 * smoothstep(0.82, 0.86, lightAndRim.x) + 0.09 * lit * smoothstep(0.62, 0.68, lightAndRim.y);
    pixel.rgb = pixel.rgb * mix(shade, vec3(1.0), lit) + gleam * pixel.a;
#endif
#endif
}
