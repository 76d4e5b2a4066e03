-- A player's invite code, made when it is first asked for, and how many players have entered it.
CREATE TABLE invite_codes (
    player  INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    code    TEXT    NOT NULL UNIQUE COLLATE NOCASE,
    uses    INTEGER NOT NULL DEFAULT 0
) STRICT;
