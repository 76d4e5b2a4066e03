-- The game itself is on the device; the server keeps the dates on which it starts over.
CREATE TABLE magic_bags (
    player      INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    started_at  INTEGER NOT NULL,
    drawn_at    INTEGER NOT NULL
) STRICT;
